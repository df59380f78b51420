namespace Velk;

/// <summary>The direction in which a view travels, both coming and going.</summary>
public enum SlideType
{
    SlideRight = 0,
    SlideLeft = 1,
    SlideUp = 2,
    SlideDown = 3,
}
