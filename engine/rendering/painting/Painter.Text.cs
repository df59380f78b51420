namespace Engine;

public sealed partial class Painter
{
    /// <summary>Glyphs are cached for each scale, so text that pulses is held to this many scales for each doubling.</summary>
    private const float TextScalesPerOctave = 64;

    /// <summary>Draws a text laid out and aligned in a box. What does not fit spills over.</summary>
    public void DrawText(TextLayout text, Rect box, in Matrix3x2 matrix)
    {
        var toCanvas = matrix * ToCanvas;
        var bounds = text.BoundsIn(box);
        if (!Shows(bounds, toCanvas, text.Color))
        {
            return;
        }

        var block = text.BlockIn(box);
        var fromBlock = new Matrix3x2(1, 0, 0, -1, box.X, text.TopIn(box));
        var canvas = Place(fromBlock * WithSteppedScale(toCanvas, bounds.Center));
        if (text.OutlineWidth > 0)
        {
            // The outline shows through fading letters, so it fades faster than they do.
            var opacity = text.Color.A * text.Color.A * Alpha;
            var outline = ShapePaint(text.OutlineColor with { A = text.OutlineColor.A * opacity }, 2 * text.OutlineWidth * block.Scale);
            foreach (var run in block.Runs)
            {
                canvas.DrawText(run.Blob, 0, 0, outline);
            }
        }

        foreach (var run in block.Runs)
        {
            canvas.DrawText(run.Blob, 0, 0, ShapePaint(run.Color is { } own ? own with { A = own.A * text.Color.A } : text.Color));
        }
    }

    private static Matrix3x2 WithSteppedScale(in Matrix3x2 matrix, Vector2 center)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0)
        {
            return matrix;
        }

        var stepped = Matrix3x2.CreateScale(Step(matrix.M11), Step(matrix.M22));
        stepped.Translation = Vector2.Transform(center, matrix) - Vector2.Transform(center, stepped);
        return stepped;

        static float Step(float scale) =>
            MathF.CopySign(float.Exp2(MathF.Round(MathF.Log2(MathF.Abs(scale)) * TextScalesPerOctave) / TextScalesPerOctave), scale);
    }
}
