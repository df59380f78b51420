using SkiaSharp;

namespace Engine;

/// <summary>A camera's view as a sprite, drawn afresh in each frame that shows it, at the resolution it is shown at.</summary>
internal sealed class CameraImage(Camera camera, Vector2 size) : Sprite("camera", size, size / 2), IDisposable
{
    private const float LargestScale = 4;

    private readonly Painter _painter = new();
    private SKSurface? _surface;
    private (SKImageInfo Info, GRRecordingContext? Gpu) _format;
    private ImageRegion? _region;
    private long _frame = -1;
    private bool _disposed;

    public void Dispose()
    {
        _disposed = true;
        DropPicture();
        _surface?.Dispose();
        _painter.Dispose();
    }

    internal override ImageRegion? Resolve(float scale, Painter painter)
    {
        // The frame is noted first: a camera that sees its own picture finds none, and does not recurse.
        if (!_disposed && _frame != Renderer.FramesDrawn && camera.IsActiveAndEnabled)
        {
            _frame = Renderer.FramesDrawn;
            DropPicture();
            var pixels = Vector2.Max(Vector2.One, Size * MathF.Min(LargestScale, DetailLevels.ScaleOf(DetailLevels.For(scale))));
            _painter.IsLive = painter.IsLive;
            Render(Skia.ImageInfo((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)), painter.Gpu);

            // What stood in within the picture shows on the screen as well.
            painter.ShowedStandIn |= _painter.ShowedStandIn;
        }

        return _region;
    }

    private void Render(SKImageInfo info, GRRecordingContext? gpu)
    {
        if (_surface is null || _format != (info, gpu))
        {
            _surface?.Dispose();
            _surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
            _format = (info, gpu);
        }

        _painter.Begin(_surface.Canvas, info.Width, info.Height);
        camera.Draw(_painter, info.Width, info.Height);
        _painter.End();
        _region = new ImageRegion(_surface.Snapshot());
    }

    private void DropPicture()
    {
        _region?.Sheet.Dispose();
        _region = null;
    }
}
