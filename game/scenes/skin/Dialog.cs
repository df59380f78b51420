/// <summary>
/// The frame of a modal screen: a veil that takes every click, and a panel with a title that pops in. It starts hidden; the
/// screen's component goes on <see cref="Root"/>, and its content on <see cref="Panel"/>.
/// </summary>
public sealed record Dialog(SceneObject Root, SceneObject Panel, Label Title)
{
    /// <summary>The room that the title's ribbon takes at the top of the panel.</summary>
    public const float TitleRoom = 90;

    /// <summary>Keep content this far from the panel's sides and bottom.</summary>
    public const float Margin = 48;

    /// <param name="height">At most 860, which leaves room for the ribbon above and for an ad below.</param>
    public static Dialog Build(SceneObject parent, string name, string title, float width, float height)
    {
        var root = parent.AddUiChild(name).Stretch().Hidden().With(new ModalScreen());
        root.AddUiChild("Veil").Stretch().Add(new Image { Color = Palette.Veil });
        var panel = root.AddUiChild("Panel").At(0, 10).Size(width, height).With(new PopIn());
        panel.AddSkin("panel");
        var ribbon = panel.AddUiChild("Ribbon").Anchor(Anchor.Top).At(0, 52).Size(MathF.Min(640, width - 220), 120);
        ribbon.AddSkin("ribbon");
        return new Dialog(root, panel, ribbon.AddUiChild("Title").Stretch(70, 0, 70, 24).AddOutlinedText(title, FontSize.Title));
    }

    /// <summary>Adds the button "Close" on the panel's upper right corner.</summary>
    public Button AddCloseButton(Action? onClick = null) =>
        Panel.AddUiChild("Close").Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-22, -22).Size(100, 104)
            .AddIconButton("close", ButtonLook.Coral, onClick);
}
