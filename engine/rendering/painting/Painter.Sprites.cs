using SkiaSharp;

namespace Engine;

public sealed partial class Painter
{
    private const float FullTurn = 360;
    private const float EighthTurn = 45;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Tidy layouts often end on half a pixel, where rounding errors would make a picture flit between two places.</summary>
    private static readonly Vector2 TieBreak = new(0.013f);

    /// <summary>Stretches a sprite over a rectangle, multiplied by a tint. No sprite gives the plain colour.</summary>
    public void DrawSprite(Sprite? sprite, Rect rect, in Matrix3x2 matrix, Color tint) => DrawPart(sprite, rect, Whole, matrix, tint);

    /// <summary>Draws only <paramref name="part"/>, given from 0 to 1, of what <see cref="DrawSprite"/> would.</summary>
    public void DrawPart(Sprite? sprite, Rect rect, Rect part, in Matrix3x2 matrix, Color tint)
    {
        var toCanvas = matrix * ToCanvas;
        if (Shows(rect, toCanvas, tint) && TryResolve(sprite, rect, toCanvas, out var region))
        {
            var (x, y) = (rect.X + (part.X * rect.Width), rect.Y + (part.Y * rect.Height));
            DrawQuad(region, new Rect(x, y, part.Width * rect.Width, part.Height * rect.Height), part, toCanvas, tint.ToSkia(Alpha));
        }
    }

    /// <summary>Stretches a sprite's middle and keeps its borders, which shrink evenly where they would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, in Matrix3x2 matrix, Color tint, float borderScale = 1)
    {
        if (sprite.Border == default)
        {
            DrawSprite(sprite, rect, matrix, tint);
            return;
        }

        var toCanvas = matrix * ToCanvas;
        var (left, top, right, bottom) = sprite.Border;
        var scale = MathF.Min(borderScale, MathF.Min(rect.Width / (left + right), rect.Height / (top + bottom)));
        if (!(scale > 0) || !Shows(rect, toCanvas, tint) || sprite.Resolve(scale * toCanvas.Magnification(), this) is not { } region)
        {
            return;
        }

        ReadOnlySpan<float> xs = [0, left * scale, rect.Width - (right * scale), rect.Width];
        ReadOnlySpan<float> ys = [0, bottom * scale, rect.Height - (top * scale), rect.Height];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - (right / sprite.Size.X), 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - (top / sprite.Size.Y), 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(rect.X + xs[column], rect.Y + ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                var part = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                DrawQuad(region, cell, part, toCanvas, tint.ToSkia(Alpha));
            }
        }
    }

    /// <summary>Draws a wedge of a sprite. Angles are in degrees, anticlockwise from the right; the sweep may be negative.</summary>
    public void DrawRadial(Sprite? sprite, Rect rect, float startDegrees, float sweepDegrees, in Matrix3x2 matrix, Color tint)
    {
        var toCanvas = matrix * ToCanvas;
        if (!Shows(rect, toCanvas, tint) || !TryResolve(sprite, rect, toCanvas, out var region))
        {
            return;
        }

        var unitToCanvas = new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y) * toCanvas;
        var color = tint.ToSkia(Alpha);
        var angle = MathF.Min(startDegrees, startDegrees + sweepDegrees) % FullTurn;
        var end = angle + MathF.Min(MathF.Abs(sweepDegrees), FullTurn);
        _batch.Use(Canvas, region?.Sheet);
        while (angle < end)
        {
            // A triangle never spans a corner of the square.
            var next = MathF.Min(end, (MathF.Floor(angle / EighthTurn) + 1) * EighthTurn);
            foreach (var uv in (ReadOnlySpan<Vector2>)[new(0.5f), OnUnitSquare(angle), OnUnitSquare(next)])
            {
                AddCorner(region, Vector2.Transform(uv, unitToCanvas), uv.X, uv.Y, color);
            }

            angle = next;
        }
    }

    /// <summary>Draws triangles, three indices to each, whose colours are multiplied by the tint and the sprite.</summary>
    public void DrawMesh(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, in Matrix3x2 matrix, Color tint, Sprite? sprite = null)
    {
        var toCanvas = matrix * ToCanvas;
        var region = sprite?.Resolve(toCanvas.Magnification(), this);
        _batch.Use(Canvas, region?.Sheet);
        foreach (var index in indices[..(indices.Length / 3 * 3)])
        {
            var (position, color, uv) = vertices[index];
            AddCorner(region, Vector2.Transform(position, toCanvas), uv.X, uv.Y, (color * tint).ToSkia(Alpha));
        }
    }

    private static Vector2 OnUnitSquare(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(0.5f) + (new Vector2(cos, sin) / (2 * MathF.Max(MathF.Abs(cos), MathF.Abs(sin))));
    }

    private bool Shows(Rect rect, in Matrix3x2 toCanvas, Color tint) =>
        tint.A * Alpha > 0 && toCanvas.GetDeterminant() != 0 && rect.Transformed(toCanvas).Overlaps(_clip);

    /// <summary>False when there is a sprite but it has no pixels to show.</summary>
    private bool TryResolve(Sprite? sprite, Rect rect, in Matrix3x2 toCanvas, out ImageRegion? region)
    {
        if (sprite is null)
        {
            region = null;
            return true;
        }

        var scale = toCanvas.AxisLengths() * new Vector2(rect.Width, rect.Height) / sprite.Size;
        region = sprite.Resolve(MathF.Max(scale.X, scale.Y), this);
        return region is not null;
    }

    private void DrawQuad(ImageRegion? region, Rect rect, Rect part, in Matrix3x2 toCanvas, SKColor color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // A GPU wants few calls. The processor has no use for batches, and fills rectangles much faster than triangles.
        if (Gpu is not null)
        {
            BatchQuad(region, rect, part, toCanvas, color);
            return;
        }

        _imagePaint.Color = color;
        _imagePaint.ColorFilter = null;
        if (region is null)
        {
            Place(toCanvas).DrawRect(rect.ToSkia(), _imagePaint);
            return;
        }

        if (TintedCopies.Of(region, color) is { } tinted)
        {
            region = tinted;
        }
        else
        {
            _imagePaint.ColorFilter = TintFilter(color);
        }
        if (part == Whole && TryStamp(region, rect, toCanvas))
        {
            return;
        }

        var topLeft = region.PixelAt(part.X, part.Y + part.Height);
        var source = SKRect.Create(topLeft.X, topLeft.Y, part.Width * region.Area.Width, part.Height * region.Area.Height);
        var upsideDown = SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);
        Place(Matrix3x2.CreateScale(1, -1) * toCanvas).DrawImage(region.Sheet.Image, source, upsideDown, Skia.Smooth, _imagePaint);
    }

    /// <summary>Multiplies a tint into what is drawn, for one that has no copy yet. The last one is kept, for the other quads of a frame.</summary>
    private SKColorFilter TintFilter(SKColor color)
    {
        color = color.WithAlpha(byte.MaxValue);
        if (_tintFilter is not { } filter || _tintFilterColor != color)
        {
            _tintFilter?.Dispose();
            (_tintFilter, _tintFilterColor) = (filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate), color);
        }

        return filter;
    }

    /// <summary>Copies an upright picture to the nearest whole pixel, if it has a stamp.</summary>
    private bool TryStamp(ImageRegion region, Rect rect, in Matrix3x2 toCanvas)
    {
        var size = rect.Size * new Vector2(toCanvas.M11, -toCanvas.M22);
        if (toCanvas is not { M12: 0, M21: 0 } || Stamps?.Find(region, size) is not { } stamp)
        {
            return false;
        }

        var corner = Vector2.Round(Vector2.Transform(rect.Center, toCanvas) - (new Vector2(stamp.Width, stamp.Height) / 2) + TieBreak);
        Place(Matrix3x2.Identity).DrawImage(stamp, corner.X, corner.Y, SKSamplingOptions.Default, _imagePaint);
        return true;
    }

    private void BatchQuad(ImageRegion? region, Rect rect, Rect part, in Matrix3x2 toCanvas, SKColor color)
    {
        ReadOnlySpan<byte> corners = [0b00, 0b01, 0b11, 0b00, 0b11, 0b10];
        _batch.Use(Canvas, region?.Sheet);
        foreach (var corner in corners)
        {
            var (across, up) = (corner & 1, corner >> 1);
            var position = Vector2.Transform(new Vector2(rect.X + (across * rect.Width), rect.Y + (up * rect.Height)), toCanvas);
            AddCorner(region, position, part.X + (across * part.Width), part.Y + (up * part.Height), color);
        }
    }

    private void AddCorner(ImageRegion? region, Vector2 position, float u, float v, SKColor color) =>
        _batch.Add(position.ToSkia(), region?.PixelAt(u, v) ?? default, color);
}
