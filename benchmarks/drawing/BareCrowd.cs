/*
 * Gives the least that drawing the crowd can cost, as a yardstick for the engine. The constructor
 * does the slow work once: it rasterises the picture at its final size and shapes every label.
 * Draw then only works out places through Crowd.PlaceOf and copies. The camera must exist before
 * construction, as the scale comes from it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Benchmarks;

/// <summary>Draws the <see cref="Crowd"/> with Skia alone, from a ready image and ready text blobs.</summary>
internal sealed class BareCrowd
{
    /// <summary>
    /// The camera's size is half the height of its view, hence the factor of two.
    /// </summary>
    private readonly float _pixelsPerUnit = Screen.Height / (2 * Camera.Main!.Size);
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKImage _image;
    private readonly SKTextBlob[] _labels;

    public BareCrowd()
    {
        // Turns the picture's own pixels into screen pixels, so that Draw can copy the image
        // without resizing it.
        var scale = _pixelsPerUnit / Sprite.PixelsPerUnit;
        using var svg = SKSvg.CreateFromFile(AssetFiles.PathOf($"art/{Crowd.Picture}.svg"));
        var size = svg.Picture!.CullRect.Size;
        using var surface =
            SKSurface.Create(new SKImageInfo((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(svg.Picture);
        _image = surface.Snapshot();

        var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));
        using var font =
            new SKFont(face, Crowd.LabelSize * scale) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        // Each blob starts half its width to the left of its origin, so that drawing it at a point
        // centres it there.
        _labels = [.. Enumerable.Range(0, Crowd.Labels).Select(Crowd.NameOf)
            .Select(name => SKTextBlob.Create(name, font, new SKPoint(-font.MeasureText(name) / 2, 0))!)];
        // A stroke lies half inside the letter, where the fill covers it, so an outline of 4 needs
        // a stroke of 8, times the scale.
        _outline.StrokeWidth = 2 * Crowd.LabelOutline * scale;
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Crowd.Sprites; i++)
        {
            var point = PixelOf(i);
            canvas.DrawImage(
                _image, point.X - (_image.Width / 2f), point.Y - (_image.Height / 2f), new SKSamplingOptions(SKFilterMode.Linear));
        }

        for (var i = 0; i < Crowd.Labels; i++)
        {
            var point = PixelOf(Crowd.SpriteOf(i));
            canvas.DrawText(_labels[i], point.X, point.Y, _outline);
            canvas.DrawText(_labels[i], point.X, point.Y, _fill);
        }
    }

    /// <summary>
    /// World y points up and canvas y down, so y is negated. The world's origin lands in the middle
    /// of the screen.
    /// </summary>
    private Vector2 PixelOf(int index) => (Screen.Size / 2) + (Crowd.PlaceOf(index, Time.Now) * new Vector2(1, -1) * _pixelsPerUnit);
}
