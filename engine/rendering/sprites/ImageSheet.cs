using SkiaSharp;

namespace Engine;

/// <summary>Owns an image that regions are drawn from. Quads from the same sheet share a batch.</summary>
internal sealed class ImageSheet(SKImage image) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image { get; private set; } = image;

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);

    public bool IsDisposed { get; private set; }

    public void Replace(SKImage image)
    {
        Release();
        Image = image;
    }

    public void Dispose()
    {
        Release();
        IsDisposed = true;
    }

    private void Release()
    {
        _shader?.Dispose();
        _shader = null;
        Image.Dispose();
    }
}
