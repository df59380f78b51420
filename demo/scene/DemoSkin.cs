/*
 * Builds the demo's widgets from skin pictures, so that the layout classes only give positions and
 * texts. The extension methods stack on each other: an area is a placed child, a panel is an area
 * with a picture, and headings, buttons and fields put a label made by AddText on a child above
 * their picture. In these chains With hands back the scene object and Add the new component, which
 * decides what can be called next.
 */
namespace Velk.Bindings.Example;

/// <summary>The game's skin, at the small size of a tool.</summary>
internal static class DemoSkin
{
    private const float FontSize = 17;
    private const float SmallestFontSize = 13;
    private const float BorderScale = 0.4f;

    public static Color Ink => Color.Hex(0x4a2f27);

    public static Color Grass => Color.Hex(0x8fd06a);

    public static Sprite? ChoiceFace(bool isOn) => Sprite.Load(isOn ? "ui/button_green" : "ui/button_cream");

    public static Image Piece(string name, float borderScale = BorderScale) =>
        new() { Sprite = Sprite.Load($"ui/{name}"), BorderScale = borderScale };

    /// <summary>A child placed from its parent's top left corner, with y running down.</summary>
    public static SceneObject AddArea(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddUiChild(name).Anchor(Anchor.TopLeft).At(x, -y).Size(width, height);

    public static SceneObject AddPanel(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddArea(name, x, y, width, height).With(Piece("panel"));

    /// <summary>
    /// The weight follows the size: the default 17 gives SemiBold, while 24 or 28 gives ExtraBold.
    /// The label may shrink its font down to 13 unless the caller turns ShrinkToFit off.
    /// </summary>
    public static Label AddText(this SceneObject target, string text, TextAlignment alignment, float size = FontSize) =>
        target.Add(new Label
        {
            Text = text,
            Alignment = alignment,
            Color = Ink,
            Weight = size > FontSize ? FontWeight.ExtraBold : FontWeight.SemiBold,
            FontSize = size,
            MinFontSize = SmallestFontSize,
        });

    public static void AddHeading(this SceneObject target, string text)
    {
        // The text has the default size, which would make it SemiBold in the ink colour, so both
        // are overridden afterwards.
        var label = target.With(Piece("plate")).AddUiChild("Text").Stretch().AddText(text, TextAlignment.Center);
        (label.Color, label.Weight) = (Color.White, FontWeight.ExtraBold);
    }

    public static Button AddSkinButton(this SceneObject target, string text)
    {
        // The face is kept in a variable because both handlers below tint it. White restores the
        // picture's own colours.
        var face = target.Add(Piece("button_yellow"));
        target.AddUiChild("Text").Stretch(8, 0, 8, 4).AddText(text, TextAlignment.Center);
        var button = target.Add<Button>();
        button.Pressed += () => face.Color = new Color(0.85f, 0.85f, 0.85f);
        button.Released += () => face.Color = Color.White;
        return button;
    }

    public static InputField AddField(this SceneObject target)
    {
        var text = target.With(Piece("field")).AddUiChild("Text").Stretch(10, 0).AddText("", TextAlignment.Left);
        // Typed text keeps its font size instead of getting smaller as it grows.
        text.ShrinkToFit = false;
        return target.Add(new InputField { TextLabel = text });
    }

    public static Toggle AddCheckbox(this SceneObject target)
    {
        var tick = target.With(Piece("checkbox")).AddUiChild("Tick").Stretch(4)
            .With(new Image { Sprite = Sprite.Load("icons/check") });
        // The toggle is given the tick's whole object, not its image, as the mark for the on
        // state.
        return target.Add(new Toggle { OnMark = tick });
    }

    public static Slider AddBar(this SceneObject target) => target.AddSlider(new WidgetStyle
    {
        Accent = new WidgetPart(Sprite.Load("ui/bar_fill"), Grass),
        Track = Sprite.Load("ui/bar_track"),
        Knob = Sprite.Load("ui/knob"),
    });
}
