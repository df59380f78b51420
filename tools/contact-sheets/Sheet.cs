/*
 * Lays pictures out ten to a row and returns the whole grid as PNG bytes. DrawPng sizes the
 * surface from the number of paths, then DrawCell paints each cell in its own coordinates and a
 * translation moves it into place. The first row gets the largest y offset, and inside a cell the
 * caption has lower y values than the picture.
 */
using SkiaSharp;

namespace ContactSheets;

/// <summary>A grid of pictures with their names. A picture is shown at its own size unless its cell is too small.</summary>
internal sealed record Sheet(string Name, IReadOnlyList<string> Paths, Color Tint)
{
    private const int Columns = 10;
    private const int CellWidth = 200;
    private const int CaptionHeight = 28;
    private const int CellHeight = CellWidth + CaptionHeight;
    private const int Margin = 6;

    private static readonly Color Paper = Color.Hex(0xfff6e0);
    private static readonly Color Grass = Color.Hex(0x9bd861);
    private static readonly Color Ink = Color.Hex(0x4a2f27);

    public byte[] DrawPng()
    {
        // Rounds up, so 11 paths need (11 + 9) / 10 = 2 rows. An empty list still gets one row,
        // which keeps the image height above zero.
        var rows = Math.Max(1, (Paths.Count + Columns - 1) / Columns);
        var info = new SKImageInfo(Columns * CellWidth, rows * CellHeight);
        using var surface = SKSurface.Create(info);
        using var painter = new Painter();
        painter.Begin(surface.Canvas, info.Width, info.Height);
        painter.Clear(Paper);
        foreach (var (index, path) in Paths.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            DrawCell(painter, path, Matrix3x2.CreateTranslation(column * CellWidth, (rows - 1 - row) * CellHeight));
        }

        painter.End();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private void DrawCell(Painter painter, string path, Matrix3x2 place)
    {
        var frame = new Rect(0, CaptionHeight, CellWidth, CellWidth).Grown(-Margin);
        painter.FillRoundedRect(frame, 2 * Margin, place, Grass);
        if (Sprite.Load(path) is { } sprite)
        {
            // A sprite whose longer side is twice the frame's width is halved; a smaller one stays
            // at scale 1.
            var scale = MathF.Min(1, frame.Width / MathF.Max(sprite.Size.X, sprite.Size.Y));
            painter.DrawSprite(sprite, Rect.FromCenter(frame.Center, sprite.Size * scale), place, Tint);
        }

        // Drops the first folder, so "a/b.png" becomes "b.png". Without a slash IndexOf gives -1
        // and the whole path stays.
        var caption = new TextLayout { Text = path[(path.IndexOf('/') + 1)..], Size = 18, MinSize = 10, Color = Ink };
        painter.DrawText(caption, new Rect(Margin, Margin, frame.Width, CaptionHeight), place);
    }
}
