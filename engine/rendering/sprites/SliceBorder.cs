namespace Engine;

/// <summary>The edges of a picture, in its pixels, that keep their size when it is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);
