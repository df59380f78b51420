/*
 * Checks the rectangles that anchors, the canvas scaler and layout components give to UI objects.
 * Each test builds a small tree under the root canvas, lets a frame or a direct layout call settle
 * it, then compares screen rectangles, which count from the bottom left corner.
 */
namespace Tests.Engine;

public class LayoutTests : UiTest
{
    [Fact]
    public void AnchoredAndStretchedRectanglesFollowTheirParent()
    {
        // The insets are left, top, right and bottom: 1920 - 100 - 200 = 1620 wide and 1080 - 50 -
        // 30 = 1000 high.
        var panel = Root.AddUiChild("Panel").Stretch(100, 50, 200, 30);
        var corner = panel.AddUiChild("Corner").Anchor(Anchor.TopRight).At(-10, -20).Size(80, 40);
        var bar = panel.AddUiChild("Bar").Anchor(Anchor.Bottom).At(0, 5).Size(0, 60).StretchWidth(10, 30);
        AssertRect(new Rect(100, 30, 1620, 1000), panel);
        AssertRect(new Rect(1630, 970, 80, 40), corner);
        AssertRect(new Rect(110, 35, 1580, 60), bar);

        Host.Window.Resize(new Resolution(2520, 1080));
        Host.Step();
        AssertRect(new Rect(2230, 970, 80, 40), corner);
        AssertRect(new Rect(110, 35, 2180, 60), bar);

        corner.Transform.Position = new Vector3(500, 400, 0);
        // The position is that of the top right corner, measured from the panel's own: 500 - 2320
        // and 400 - 1030.
        Assert.Equal(new Vector2(-1820, -630), corner.RectTransform.AnchoredPosition);
    }

    [Theory]
    [InlineData(960, 720, ScreenMatchMode.Expand, 0, 1920, 1440)]
    [InlineData(1260, 540, ScreenMatchMode.Expand, 0, 2520, 1080)]
    [InlineData(960, 720, ScreenMatchMode.Shrink, 0, 1440, 1080)]
    [InlineData(960, 720, ScreenMatchMode.MatchWidthOrHeight, 0, 1920, 1440)]
    [InlineData(960, 720, ScreenMatchMode.MatchWidthOrHeight, 1, 1440, 1080)]
    public void TheScalerSizesTheCanvas(int width, int height, ScreenMatchMode mode, float match, float unitsWide, float unitsHigh)
    {
        // The scale is the window over 1920 by 1080, here 0.5 across and 0.667 down for 960 by
        // 720. Expand takes the smaller, so 720 / 0.5 = 1440 units high; Shrink takes the larger.
        // A match of 0 follows the width, 1 the height.
        var scaler = Root.Get<CanvasScaler>()!;
        (scaler.MatchMode, scaler.Match) = (mode, match);
        Host.Window.Resize(new Resolution(width, height));
        Host.Step();

        Assert.True(Vector2.Distance(new Vector2(unitsWide, unitsHigh), Root.RectTransform.Size) < 0.01f);
        AssertRect(new Rect(0, 0, width, height), Root);
    }

    [Fact]
    public void AGridSkipsHiddenCellsAndGrowsWithItsRows()
    {
        var grid = Root.AddUiChild("Grid").Anchor(Anchor.TopLeft).Size(340, 0);
        // Three columns fill the width exactly: 10 + 3 · 100 + 2 · 10 + 10 = 340. The fourth cell
        // therefore opens a second row until one is hidden.
        grid.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 10), Padding = 10, FitHeight = true });
        var cells = Enumerable.Range(0, 4).Select(i => grid.AddUiChild($"Cell {i}")).ToList();
        Host.Step();
        AssertRect(new Rect(10, 960, 100, 50), cells[3]);
        Assert.Equal(130, grid.RectTransform.Size.Y);

        cells[0].SetActive(false);
        Host.Step();
        AssertRect(new Rect(230, 1020, 100, 50), cells[3]);
        Assert.Equal(70, grid.RectTransform.Size.Y);
    }

    [Fact]
    public void NestedLayoutsAndWrappedTextSettleInOnePass()
    {
        var column = Root.AddUiChild("Column").Anchor(Anchor.TopLeft).Size(300, 0);
        var text = column.AddUiChild("Text").Size(5000, 0).With(new ContentFitter { FitHeight = true });
        text.Add(new Label { Text = "A sentence that needs several lines", Wrap = true });
        var row = column.AddUiChild("Row").With(new HorizontalLayout { Spacing = 20, FitHeight = true, Alignment = Anchor.Right });
        var first = row.AddUiChild("First").Size(50, 40);
        row.AddUiChild("Second").Size(60, 80);
        column.AddUiChild("Backdrop").Stretch().Add(new IgnoreLayout());
        column.Add(new VerticalLayout { Spacing = 10, StretchAcross = true, FitHeight = true });
        // One direct call and no frame: the column must narrow the text from 5000 to 300 before
        // its wrapped height is known, and only then can the row be placed.
        Canvas.UpdateLayout();

        var textHeight = text.RectTransform.Size.Y;
        Assert.InRange(textHeight, 100, 200);
        // The 90 is one gap of 10 and the row's tallest child, 80. The backdrop adds neither
        // height nor gap.
        Assert.Equal(textHeight + 90, column.RectTransform.Size.Y, 0.01f);
        AssertRect(new Rect(170, 1080 - textHeight - 70, 50, 40), first);
    }
}
