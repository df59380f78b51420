namespace Engine;

/// <summary>Decides how many screen pixels one unit of a screen canvas takes. By default 1920×1080 units always fit.</summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreen;

    /// <summary>The scale in the <see cref="CanvasScaleMode.ConstantPixelSize"/> mode.</summary>
    public float ScaleFactor { get; set; } = 1;

    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>In the <see cref="ScreenMatchMode.MatchWidthOrHeight"/> mode: 0 follows the width, 1 the height.</summary>
    public float Match { get; set; }

    public float ScaleFor(Vector2 screenSize)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return ScaleFactor;
        }

        var ratio = screenSize / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        };
    }
}
