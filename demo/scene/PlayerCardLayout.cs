/*
 * Fills the card panel with two demonstrations, one above the other. The upper half hands its
 * widgets straight to a component that binds them in code. The lower half adds a model and four
 * binders, each of which joins a widget's property to a model's observable by their names. Both
 * halves use fixed coordinates in the same panel, so moving one means checking the other.
 */
namespace Velk.Bindings.Example;

/// <summary>Lays out the widgets that are bound in code, and below them those that are bound by name.</summary>
internal static class PlayerCardLayout
{
    private const float TitleSize = 28;
    private const int LongestText = 24;

    public static void Build(SceneObject panel)
    {
        BuildBoundInCode(panel);
        BuildBoundByName(panel);
    }

    private static void BuildBoundInCode(SceneObject panel)
    {
        panel.AddArea("Heading", 18, 18, 584, 34).AddHeading("Bindings made in code");
        var frame = panel.AddArea("Frame", 18, 62, 160, 160).With(DemoSkin.Piece("panel_inset"));
        // The widgets are created while the initializer runs, so they all exist before the
        // component is added to the panel.
        var card = panel.Add(new PlayerObservalExample
        {
            PortraitImage = frame.AddUiChild("Portrait").Stretch(8).Add(new Image { PreserveAspect = true }),
            PlayerNameText = panel.AddArea("PlayerName", 196, 62, 240, 44).AddText("", TextAlignment.Left, TitleSize),
            HealthText = panel.AddArea("Health", 440, 62, 158, 44).AddText("", TextAlignment.Right),
            HealthSlider = panel.AddArea("HealthSlider", 190, 112, 412, 56).AddBar(),
            PlayerNameInput = panel.AddArea("NameInput", 196, 178, 406, 42).AddField(),
        });
        card.PlayerNameInput!.CharacterLimit = LongestText;
        // The portrait is set through the observable rather than on the image, so it reaches the
        // widget by the binding.
        card.Data.Portrait.Value = Sprite.Load("avatar/girl/portrait");
    }

    private static void BuildBoundByName(SceneObject panel)
    {
        panel.AddArea("Heading", 18, 234, 584, 34).AddHeading("Bindings described by names");
        // The model has to come before the binders, as the local Bind function captures it as
        // their source.
        var model = panel.Add<PlayerObservableExample>();
        var toggle = panel.AddArea("ShowPanel", 18, 278, 42, 42).AddCheckbox();
        panel.AddArea("ToggleCaption", 70, 278, 120, 42).AddText("Show panel", TextAlignment.Left);
        var input = panel.AddArea("DisplayInput", 196, 278, 406, 42).AddField();
        input.CharacterLimit = LongestText;
        // Add returns the image, which the binder needs as its target; the text then goes under
        // that image's object.
        var shown = panel.AddArea("DisplayPanel", 18, 328, 584, 48).Add(DemoSkin.Piece("panel_inset"));
        var text = shown.Object.AddUiChild("DisplayText").Stretch(12, 0).AddText("", TextAlignment.Center, TitleSize);

        // The toggle and the panel share one observable. A click writes it through the two-way
        // binding, and the one-way binding below carries the new value to the panel. The input and
        // the text are paired in the same way.
        Bind(toggle, "isOn", nameof(model.IsPanelVisible), twoWay: true);
        Bind(shown, "active", nameof(model.IsPanelVisible));
        Bind(input, "text", nameof(model.DisplayText), twoWay: true);
        Bind(text, "text", nameof(model.DisplayText));

        // Binders are added to the outer panel and not to the widget they drive, so they don't sit
        // on the object whose active state is bound.
        void Bind(Component view, string property, string field, bool twoWay = false) => panel.Add(new VisualDataBinder
        {
            TargetComponent = view,
            TargetPropertyName = property,
            SourceComponent = model,
            SourceObservableName = field,
            IsTwoWay = twoWay,
        });
    }
}
