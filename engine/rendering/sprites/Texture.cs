using SkiaSharp;

namespace Engine;

/// <summary>A fixed grid of pixels, counted from the bottom left. Whoever makes or receives one disposes of it.</summary>
public sealed class Texture : IDisposable
{
    private const int LargestSide = 8192;

    private readonly ImageRegion _region;

    internal Texture(SKImage image)
    {
        _region = new ImageRegion(image);
        Width = image.Width;
        Height = image.Height;
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsDisposed => !_region.IsAlive;

    internal ImageRegion? Region => IsDisposed ? null : _region;

    private SKImage Image => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : _region.Sheet.Image;

    /// <summary>Reads a PNG or a JPEG. Damaged or absurdly large data gives none and a warning.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } size })
        {
            using var bitmap = new SKBitmap(Skia.ImageInfo(size.Width, size.Height));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            {
                return new Texture(SKImage.FromBitmap(bitmap));
            }
        }

        Log.Warning($"An image of {bytes.Length} bytes could not be decoded.");
        return null;
    }

    /// <summary>Makes a texture from the colour at each column and row.</summary>
    public static Texture Create(int width, int height, Func<int, int, Color> colorAt)
    {
        using var bitmap = new SKBitmap(CheckedInfo(width, height));
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, height - 1 - (i / width)).ToSkia())];
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public Color GetPixel(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var color = pixels.GetPixelColorF(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1));
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>A new texture with the same picture stretched to another size.</summary>
    public Texture Resize(int width, int height) => Redraw(width, height, _region.Area);

    /// <summary>A new texture copied from the block whose bottom-left pixel is (x, y).</summary>
    public Texture Crop(int x, int y, int width, int height) =>
        Redraw(width, height, SKRect.Create(x, Height - y - height, width, height));

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose() => _region.Sheet.Dispose();

    private static SKImageInfo CheckedInfo(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return Skia.ImageInfo(width, height);
    }

    private Texture Redraw(int width, int height, SKRect source)
    {
        using var surface = SKSurface.Create(CheckedInfo(width, height));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(Image, source, SKRect.Create(width, height), sampling);
        return new Texture(surface.Snapshot());
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
