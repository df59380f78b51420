/*
 * Builds the playground's controls in code: a joystick at the bottom left and a panel of rows on
 * the right. Build places each widget in a numbered row and ties its event to Report, so that
 * every use leaves a log line. The toggle also changes the global time scale, and the echo row
 * hands its widgets to an EchoBooth. Row turns an index into a position, so changing a size
 * constant moves every row below the first.
 */
using static Playground.PlaygroundGame;

namespace Playground;

/// <summary>One of every widget. The window checks click these by position, so move the two together.</summary>
internal static class WidgetPanel
{
    private const float RowWidth = 440;
    private const float RowHeight = 80;
    /// <summary>
    /// The step from one row's top to the next: 80 of height and a gap of 16.
    /// </summary>
    private const float RowPitch = 96;
    private const float TopMargin = 36;
    private const int ListLength = 20;

    private static WidgetStyle Style => WidgetStyle.Plain;

    public static Joystick AddJoystick(SceneObject canvas) =>
        canvas.AddUiChild("Joystick").Anchor(Anchor.BottomLeft).At(90, 90).Size(240, 240)
            .AddJoystick(Style with { Track = Sprite.Load("ui/joystick_base"), Knob = Sprite.Load("ui/joystick_knob") });

    public static void Build(SceneObject canvas)
    {
        var panel = canvas.AddUiChild("Panel").Anchor(Anchor.Right).At(-24, 0).Size(520, 1032)
            .With(new Image { Sprite = Sprite.Load("ui/panel") });
        var title = Row(panel, 0).Add(Style.ToLabel("The <color=#e8604c>playground</color>"));
        (title.Rich, title.FontSize) = (true, 48);

        Row(panel, 1).AddButton("Press me", Style).Clicked += () => Report("button clicked");
        BuildToggle(Row(panel, 2));
        // The value is a fraction, so 0.25 is logged as "slider 25%".
        Row(panel, 3).Size(RowWidth, 64).AddSlider(Style).ValueChanged += value => Report($"slider {Maths.RoundToInt(value * 100)}%");
        Row(panel, 4).AddInputField("Type a name", Style).Submitted += text => Report($"named {text}");
        Row(panel, 5).AddDropdown(["Meadow", "Frost", "Volcano"], Style).ValueChanged += index => Report($"chose option {index}");
        BuildEchoBooth(Row(panel, 6));
        // The last row is taller than the others. It starts at 36 + 7 * 96 = 708 and ends at 980,
        // inside the panel's 1032.
        BuildList(Row(panel, 7).Size(RowWidth, 272));
    }

    private static SceneObject Row(SceneObject panel, int index) =>
        panel.AddUiChild($"Row {index}").Anchor(Anchor.Top).At(0, -TopMargin - (index * RowPitch)).Size(RowWidth, RowHeight);

    private static void BuildToggle(SceneObject row)
    {
        // The left inset of one row pitch keeps the caption clear of the 80 wide toggle.
        row.AddUiChild("Caption").Stretch(RowPitch, 0, 0, 0).Add(Style.ToLabel("Slow motion", TextAlignment.Left));
        row.AddUiChild("Toggle").Anchor(Anchor.Left).Size(RowHeight, RowHeight).AddToggle(Style).ValueChanged += isOn =>
        {
            // Slows scaled time for the whole game to a quarter, not only for this panel.
            Time.Scale = isOn ? 0.25f : 1f;
            Report(isOn ? "toggle on" : "toggle off");
        };
    }

    private static void BuildEchoBooth(SceneObject row)
    {
        var dial = row.AddUiChild("Dial").Anchor(Anchor.Right).Size(RowHeight, RowHeight)
            .With(new Image { Sprite = Sprite.Load("ui/circle"), Color = Style.Track.Color });
        // Lies over the dial and starts empty; EchoBooth then drives its fill amount.
        var fill =
            new Image { Sprite = Sprite.Load("ui/circle"), Color = Style.Knob.Color, Fill = FillMethod.Clockwise, FillAmount = 0 };
        row.Add(new EchoBooth
        {
            Button = row.AddUiChild("Record").Stretch(0, 0, RowPitch, 0).AddButton("Record an echo", Style),
            Dial = dial.AddUiChild("Fill").Stretch().Add(fill),
            Source = row.Add(new AudioSource()),
        });
    }

    private static void BuildList(SceneObject area)
    {
        // Two columns take 2 * 192 + 8 = 392 of the 440 width, which leaves 48 beside them. Twenty
        // cells make ten rows, 10 * 80 + 9 * 8 = 872 high, so the list has to scroll.
        var grid = new GridLayout { CellSize = new Vector2(192, RowHeight), Spacing = new Vector2(8), Columns = 2 };
        var content = area.AddScrollView(grid, scrollbar: Style).Content!.Object;
        // Each pass has its own number, so each click handler reports its own cell.
        foreach (int number in Enumerable.Range(1, ListLength))
        {
            content.AddUiChild($"Cell {number}").AddButton($"Cell {number}", Style with { Accent = Color.White }).Clicked +=
                () => Report($"cell {number} clicked");
        }
    }
}
