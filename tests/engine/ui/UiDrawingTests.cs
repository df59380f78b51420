/*
 * Checks drawn output in two ways: one test captures a frame and reads single pixels, the other
 * builds a page of widgets, uses it as a player would, takes screenshots and then measures memory.
 * The page is built by one method that hands its columns to two helpers. The test finds widgets by
 * the names given there, so a renamed widget must be renamed in both places.
 */
using SkiaSharp;

namespace Tests.Engine;

public class UiDrawingTests : UiTest
{
    [Fact]
    public void OrderMasksGroupsAndFillsShowInThePixels()
    {
        // A white sheet behind everything, so that masked or unfilled parts read as white and the
        // half transparent black has a known colour to blend with.
        Root.Add(new Image());
        var masked = Square(0).With(new Mask());
        masked.AddUiChild("Wide").Size(180, 100).Add(new Image { Color = Color.Red });
        Square(200).With(new CanvasGroup { Alpha = 0.5f }).Add(new Image { Color = Color.Black });
        Square(400).Add(new Image { Color = Color.Blue, Fill = FillMethod.LeftToRight, FillAmount = 0.3f });
        Square(600).Add(new Image { Color = Color.Blue, Fill = FillMethod.Clockwise, FillAmount = 0.25f });
        // This square reaches 50 into the next one. Its own canvas is sorted above, so the overlap
        // at 875 is red although the blue square is the later sibling.
        Square(800).With(new Canvas { OverrideSorting = true, SortingOrder = 1 }).Add(new Image { Color = Color.Red });
        Square(850).Add(new Image { Color = Color.Blue });
        using var frame = Renderer.Capture();
        using var pixels = SKBitmap.Decode(frame.EncodePng());

        (int X, int Y, SKColor Color)[] expected =
        [
            (90, 50, SKColors.Red), (110, 50, SKColors.White), (420, 50, SKColors.Blue), (440, 50, SKColors.White),
            (675, 25, SKColors.Blue), (625, 25, SKColors.White), (675, 75, SKColors.White),
            (875, 50, SKColors.Red), (925, 50, SKColors.Blue),
        ];
        Assert.All(expected, point => Assert.Equal(point.Color, pixels.GetPixel(point.X, point.Y)));
        // Half of 255 is 127.5; the range leaves room for rounding.
        Assert.InRange(pixels.GetPixel(250, 50).Red, 126, 129);
    }

    [Fact]
    public void APageWithEveryWidgetWorksAndAllocatesNothingAtRest()
    {
        Host.Window.Resize(new Resolution(1280, 720));
        BuildPage();
        Host.Click("Toggle");
        Host.Drag("Slider", new Vector2(60, 0));
        Host.Scroll("Grid", 0.5f);
        Host.Type("Name", "A name that is <b>far</b> too long for its field");
        Host.SetKey(Key.LeftShift, true);
        Host.Press(Key.Left);
        Host.Screenshot("ui/widgets");
        Host.Click("Land");
        Host.Screenshot("ui/widgets-dropdown");
        Host.Click("Frost");
        Assert.Equal("Frost", Host.Find<Label>("Land/Caption").Text);

        // These frames let the effects of the last click settle before measuring starts.
        Host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        // The second reading is taken as an argument, before the assertion runs, so what the
        // assertion allocates is not counted. The counter covers this thread only.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The size is left at its default, which the sampled pixels take to be 100 by 100.
    /// </summary>
    private SceneObject Square(float x) => Root.AddUiChild("Square").Anchor(Anchor.TopLeft).At(x, 0);

    private void BuildPage()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x8fd06a) });
        Canvas.CreateInWorld("Sign").At(0, 8).Add(new Label { Text = "A canvas in the world", FontSize = 48, OutlineWidth = 5 });
        var panel = Root.AddUiChild("Panel").Stretch(60, 130, 60, 40)
            .With(new Image { Color = Color.Hex(0xfff6e0), CornerRadius = 40 });
        // The panel is 1920 - 120 = 1800 wide and the inset leaves 1720. Less two gaps of 50,
        // three equal shares are 540 each.
        var columns = panel.AddUiChild("Columns").Stretch(40)
            .With(new HorizontalLayout { ShareLength = true, StretchAcross = true, Spacing = 50 });
        BuildControls(Column());
        BuildGraphics(Column());

        var cells = new GridLayout { CellSize = new(150, 150), Spacing = new(16, 16) };
        // The buttons must go into the scroll view's content, not into the grid object itself, to
        // be laid out and scrolled.
        var grid = columns.AddUiChild("Grid").AddScrollView(cells, scrollbar: Style).Content!.Object;
        for (var i = 0; i < 24; i++)
        {
            AddButton(grid, $"{i}");
        }

        // Each call adds another child, so the order of the calls is the order of the columns.
        SceneObject Column() => columns.AddUiChild("Column").With(new VerticalLayout { Spacing = 24, Alignment = Anchor.Top });
    }

    private void BuildControls(SceneObject column)
    {
        AddButton(column, "Button");
        AddButton(column, "Locked").Interactable = false;
        column.AddUiChild("Name").Size(500, 80).AddInputField("Name", Style);
        column.AddUiChild("Empty").Size(500, 80).AddInputField("A placeholder", Style);
        column.AddUiChild("Land").Size(500, 80).AddDropdown(["Meadow", "Frost", "Volcano"], Style);
        column.AddUiChild("Slider").Size(500, 70).AddSlider(Style);
        column.AddUiChild("Toggle").Size(80, 80).AddToggle(Style);
    }

    private static void BuildGraphics(SceneObject column)
    {
        // Mixes real tags with bare angle brackets, which must remain text.
        var text = Style.ToLabel(
            "Rich text wraps: <color=#3a9a30>+12</color> gold for <12 and >35, <size=150%>large</size> or <i>slanted</i>.");
        (text.Rich, text.Wrap) = (true, true);
        // The height starts at 0 and comes from the wrapped text.
        column.AddUiChild("Text").Size(500, 0).With(text).Add(new ContentFitter { FitHeight = true });
        column.AddUiChild("Shrunk").Size(500, 50).Add(Style.ToLabel("A long line shrinks until it fits its box"));
        var fills = column.AddUiChild("Fills").Size(540, 80).With(new HorizontalLayout { Spacing = 10 });
        // Goes through the enum, so a new fill method appears on the page, and in its screenshots,
        // without a change here.
        foreach (var method in Enum.GetValues<FillMethod>())
        {
            fills.AddUiChild("Fill").Size(68, 68)
                .Add(new Image { Sprite = Sprite.Load("ui/circle"), Color = Color.Hex(0x6fd05a), Fill = method, FillAmount = 0.7f });
        }

        // The inset of 24 leaves a box of 452 by 132, far from square, so a stretched knob would
        // show.
        column.AddUiChild("Sliced").Size(500, 180).With(new Image { Sprite = Sprite.Load("ui/panel") })
            .AddUiChild("Kept").Stretch(24).Add(new Image { Sprite = Sprite.Load("ui/knob"), PreserveAspect = true });
        column.AddUiChild("Stick").Size(220, 220).AddJoystick(Style);
    }
}
