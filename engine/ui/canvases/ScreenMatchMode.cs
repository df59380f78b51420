namespace Engine;

/// <summary>How a canvas follows a screen whose shape differs from the reference resolution.</summary>
public enum ScreenMatchMode
{
    /// <summary>Follows the width, the height or a blend of the two.</summary>
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference, so a layout made for that always fits.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
