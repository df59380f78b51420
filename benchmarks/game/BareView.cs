/*
 * Takes a snapshot of the current scene in the constructor and replays it in Draw, as a yardstick
 * for the engine. Each visible sprite, image and text is turned into a screen area, and AddPicture
 * or AddText keeps it if it overlaps the screen. Areas have y pointing up until those two methods
 * flip them for Skia. Later changes in the scene do not reach the snapshot, so build it when the
 * view has settled.
 */
using SkiaSharp;
using Svg.Skia;

namespace Benchmarks;

/// <summary>
/// Draws what is in view at the moment with Skia alone: one copy for the ground, then a ready image of the right size for each
/// sprite and a ready blob for each text. It neither culls, sorts, tints nor turns anything.
/// </summary>
internal sealed class BareView
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKTypeface _face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKImage _ground = PaintGround();
    /// <summary>
    /// Keyed by name and size in pixels, so that sprites which look the same share one image and
    /// are rasterised once.
    /// </summary>
    private readonly Dictionary<(string, SKSizeI), SKImage> _images = [];
    private readonly List<(SKImage Image, SKRect Place)> _pictures = [];
    private readonly List<(SKTextBlob Blob, SKPoint Place, float Outline)> _texts = [];

    /// <summary>
    /// Needs a main camera and a loaded scene.
    /// </summary>
    public BareView()
    {
        var view = Camera.Main!.VisibleRect;
        // Moves the view's lower left corner to zero, then scales units to pixels: a view 10 units
        // high on a screen of 1,000 pixels gives 100 pixels a unit.
        var fromWorld = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Height / view.Height);
        // Graphics on a world canvas go through the camera like sprites. Those on other canvases
        // are taken to be in screen pixels already. A graphic must have a canvas among its
        // parents.
        Matrix3x2 ToScreen(Graphic graphic) => graphic.Transform.LocalToWorld2D
            * (graphic.Object.GetInParents<Canvas>()!.Root.Mode == CanvasMode.World ? fromWorld : Matrix3x2.Identity);

        foreach (var sprite in Scenes.FindAll<SpriteRenderer>().Where(sprite => sprite is { Enabled: true, Color.A: > 0 }))
        {
            AddPicture(sprite.Sprite, sprite.Bounds.Transformed(fromWorld));
        }

        foreach (var text in Scenes.FindAll<WorldText>().Where(text => text is { Enabled: true, Color.A: > 0 }))
        {
            // Combines the text's own scale with the camera's. Dividing by the sprite's pixels per
            // unit brings the layout's sizes to screen pixels.
            var scale = (text.Transform.LocalToWorld2D * fromWorld).Magnification() / Sprite.PixelsPerUnit;
            AddText(text.Text, text.Bounds.Transformed(fromWorld), text.Layout.Size * scale, text.Layout.OutlineWidth * scale);
        }

        foreach (var image in Scenes.FindAll<Image>().Where(IsShown))
        {
            AddPicture(image.Sprite, image.RectTransform.Rect.Transformed(ToScreen(image)));
        }

        foreach (var label in Scenes.FindAll<Label>().Where(IsShown))
        {
            var scale = ToScreen(label).Magnification();
            AddText(label.PlainText, label.TextBounds.Transformed(ToScreen(label)), label.FontSize * scale, label.OutlineWidth * scale);
        }
    }

    public int Pictures => _pictures.Count;

    public int Texts => _texts.Count;

    public void Draw(SKCanvas canvas)
    {
        // The ground fills the whole screen, so it also wipes the previous frame and no clear is
        // needed.
        canvas.DrawImage(_ground, 0, 0, SKSamplingOptions.Default);
        foreach (var (image, place) in _pictures)
        {
            canvas.DrawImage(image, place, Smooth);
        }

        foreach (var (blob, place, outline) in _texts)
        {
            if (outline > 0)
            {
                // Half of the stroke falls inside the letters and is covered by the fill, hence
                // twice the outline. The paint is shared, so the width is set for each text.
                _outline.StrokeWidth = 2 * outline;
                canvas.DrawText(blob, place.X, place.Y, _outline);
            }

            canvas.DrawText(blob, place.X, place.Y, _fill);
        }
    }

    /// <summary>
    /// A graphic without a canvas group above it counts as shown; one whose group is at zero alpha
    /// does not.
    /// </summary>
    private static bool IsShown(Graphic graphic) =>
        graphic is { Enabled: true, Alpha: > 0 } && graphic.Object.GetInParents<CanvasGroup>() is not { Alpha: <= 0 };

    private static bool IsInView(Rect area) => area.Overlaps(new Rect(Vector2.Zero, Screen.Size));

    private static SKImage PaintGround()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.YellowGreen);
        return surface.Snapshot();
    }

    private static SKImage Rasterise(Sprite sprite, SKSizeI size)
    {
        using var svg = SKSvg.CreateFromFile(AssetFiles.PathOf($"art/{sprite.Name}.svg"));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        // Each axis has its own scale, so that a sprite stretched by its area fills the image
        // exactly.
        surface.Canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
        surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot();
    }

    private void AddPicture(Sprite? sprite, Rect area)
    {
        if (sprite is not null && IsInView(area))
        {
            // Skia measures from the top: on a screen 1,000 high, an area whose top is at 900
            // starts at 100.
            var place = SKRect.Create(area.X, Screen.Height - area.Top, area.Width, area.Height);
            // At least one pixel each way, since a surface cannot be made with a side of zero.
            // Only the image's size is rounded; the place keeps its fractions.
            var size = new SKSizeI(Math.Max(1, Maths.RoundToInt(area.Width)), Math.Max(1, Maths.RoundToInt(area.Height)));
            var key = (sprite.Name, size);
            _pictures.Add((_images.GetValueOrDefault(key) ?? (_images[key] = Rasterise(sprite, size)), place));
        }
    }

    private void AddText(string text, Rect area, float size, float outline)
    {
        using var font = new SKFont(_face, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        // Text that gives no blob, such as an empty string, is left out and not counted in Texts.
        if (IsInView(area) && SKTextBlob.Create(text, font) is { } blob)
        {
            _texts.Add((blob, new SKPoint(area.X, Screen.Height - area.Bottom), outline));
        }
    }
}
