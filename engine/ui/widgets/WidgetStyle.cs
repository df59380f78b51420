namespace Engine;

/// <summary>The look that <see cref="WidgetRecipes"/> gives to what it builds. A game makes its own from its sprites.</summary>
public sealed record WidgetStyle
{
    public static WidgetStyle Plain { get; } = new();

    /// <summary>Buttons, a slider's fill, a toggle's mark, a scrollbar's handle and the chosen row of a list.</summary>
    public WidgetPart Accent { get; init; } = Color.Hex(0xfed33a);

    /// <summary>The box of an input field, a toggle, a dropdown and its list.</summary>
    public WidgetPart Field { get; init; } = Color.White;

    /// <summary>The groove of a slider, a scrollbar and a joystick.</summary>
    public WidgetPart Track { get; init; } = Color.Hex(0xd9c7a3);

    public WidgetPart Knob { get; init; } = Color.Hex(0x8a5a44);

    public Color TextColor { get; init; } = Color.Hex(0x4a2f27);

    public float FontSize { get; init; } = 36;

    public Label ToLabel(string text, TextAlignment alignment = TextAlignment.Center) =>
        new() { Text = text, Alignment = alignment, Color = TextColor, FontSize = FontSize, ShrinkToFit = true };
}
