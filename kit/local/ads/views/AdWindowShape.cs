/// <summary>The size and place of a windowed ad.</summary>
/// <param name="SizeDp">A side of 0 or less is that of an adaptive banner.</param>
/// <param name="CornerDp">When given, the top left corner, measured from the screen's.</param>
internal sealed record AdWindowShape(Vector2 SizeDp, Anchor Anchor, Vector2? CornerDp = null)
{
    private const float FlattestBox = 2.2f;

    /// <summary>
    /// Sized by the display's density. Other windows grow and shrink with the game's layout, and so keep their place in it.
    /// </summary>
    public bool IsTrueSize { get; init; }

    public bool IsStrip => SizeDp.X <= 0 || SizeDp.Y <= 0 || SizeDp.X / SizeDp.Y > FlattestBox;

    public static AdWindowShape At(AdPlace place, Vector2 sizeDp) => place.Anchor switch
    {
        null => new(sizeDp, Anchor.TopLeft, new Vector2(place.X, place.Y)),
        AdPosition.Top => new(sizeDp, Anchor.Top),
        AdPosition.TopLeft => new(sizeDp, Anchor.TopLeft),
        AdPosition.TopRight => new(sizeDp, Anchor.TopRight),
        AdPosition.BottomLeft => new(sizeDp, Anchor.BottomLeft),
        AdPosition.BottomRight => new(sizeDp, Anchor.BottomRight),
        AdPosition.Center => new(sizeDp, Anchor.Center),
        _ => new(sizeDp, Anchor.Bottom),
    };
}
