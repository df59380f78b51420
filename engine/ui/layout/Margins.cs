namespace Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The room that the margins take along each axis.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);
}
