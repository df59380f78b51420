namespace Engine;

/// <summary>The look of one piece of a widget: a tinted sprite, or a plain colour with round corners.</summary>
public readonly record struct WidgetPart(Sprite? Sprite, Color Color)
{
    private const float PlainCornerRadius = 18;

    public static implicit operator WidgetPart(Sprite? sprite) => new(sprite, Color.White);

    public static implicit operator WidgetPart(Color color) => new(null, color);

    public Image ToImage() => new() { Sprite = Sprite, Color = Color, CornerRadius = PlainCornerRadius };

    /// <summary>As <see cref="ToImage"/>, but a plain colour is a disc.</summary>
    public Image ToRoundImage() => new() { Sprite = Sprite, Color = Color, CornerRadius = float.MaxValue };
}
