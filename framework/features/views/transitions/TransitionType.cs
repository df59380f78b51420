namespace Velk;

/// <summary>What a transition animates.</summary>
[Flags]
public enum TransitionType
{
    None = 0,
    Fade = 1,
    Scale = 2,
    Animation = 4,
    Slide = 8,
}
