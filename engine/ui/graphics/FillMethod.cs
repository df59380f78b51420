namespace Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The image is always whole.</summary>
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    CounterClockwise,
}
