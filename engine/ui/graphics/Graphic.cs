namespace Engine;

/// <summary>Something that a canvas draws in a rectangle, and that may take the pointer there.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle takes the pointer, however transparent it is, and so covers what lies behind.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>Draws in <see cref="RectTransform.Rect"/>, through <see cref="Transform.LocalToWorld2D"/>.</summary>
    /// <param name="color"><see cref="Color"/> as the groups and controls above have faded and dimmed it.</param>
    protected internal abstract void Draw(Painter painter, Color color);
}
