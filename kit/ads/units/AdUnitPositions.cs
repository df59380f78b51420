/*
 * Translates an ad position into what layout code needs: whether it is at the top edge, and which
 * anchor it has.
 */
using Zembra.Data;

/// <summary>Where on the screen each ad position is.</summary>
internal static class AdUnitPositions
{
    public static bool IsAtTop(this AdUnitPosition position) =>
        position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;

    /// <summary>
    /// Positions not listed, Bottom and Custom among them, get the bottom anchor, so
    /// ShareOfFreeSpace tests for Custom before calling this.
    /// </summary>
    public static Anchor ToAnchor(this AdUnitPosition position) => position switch
    {
        AdUnitPosition.Top => Anchor.Top,
        AdUnitPosition.TopLeft => Anchor.TopLeft,
        AdUnitPosition.TopRight => Anchor.TopRight,
        AdUnitPosition.BottomLeft => Anchor.BottomLeft,
        AdUnitPosition.BottomRight => Anchor.BottomRight,
        AdUnitPosition.Center => Anchor.Center,
        AdUnitPosition.LeftCenter => Anchor.Left,
        AdUnitPosition.RightCenter => Anchor.Right,
        _ => Anchor.Bottom,
    };
}
