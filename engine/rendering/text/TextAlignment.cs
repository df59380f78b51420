namespace Engine;

/// <summary>Where a text sits in its box. The values run in rows of three from the top left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
