/*
 * Checks dragging, coasting, edge behaviour and position reports of a scroll view. The constructor
 * fills it with twenty rows, 2000 of content in a view of 400, so the offset runs from 0 at the
 * top to 1600 at the bottom. The tests move the content by pointer or setter and read that offset.
 */
namespace Tests.Engine;

/// <summary>A list 400 high of twenty buttons, each 100 high.</summary>
public class ScrollViewTests : UiTest
{
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        _view = Root.AddUiChild("List").Size(400, 400).AddScrollView(new VerticalLayout(), scrollbar: Style);
        for (var i = 0; i < 20; i++)
        {
            AddButton(_view.Content!.Object, $"row {i}");
        }

        Host.Step(2);
    }

    private float Offset => _view.Content!.AnchoredPosition.Y;

    [Fact]
    public void ADragThatStartsOnAButtonScrollsCoastsAndIsNoClick()
    {
        // A pull of 4 is still a click and moves nothing; the pull of 200 below scrolls and costs
        // the row its click.
        Host.Drag("row 2", new Vector2(0, 4));
        Assert.Equal(0, Offset);
        Host.Drag("row 3", new Vector2(30, 200));
        Assert.Equal(["row 2"], Heard);
        Assert.InRange(Offset, 200, 240);

        Host.RunUntil(() => _view.Velocity == Vector2.Zero, seconds: 4);
        Assert.InRange(Offset, 500, 1000);
        Assert.Equal(0, _view.Content!.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 0, 0, 0)]
    [InlineData(ScrollMovement.Elastic, -150, -50, 0)]
    [InlineData(ScrollMovement.Unrestricted, -200, -200, -200)]
    public void APullPastTheEndGivesAsTheMovementSays(ScrollMovement movement, float least, float most, float rest)
    {
        (_view.Movement, _view.Inertia) = (movement, false);
        Host.Drag("List", new Vector2(0, -200));
        Assert.InRange(Offset, least, most);
        Host.Run(1);
        Assert.Equal(rest, Offset);
    }

    [Fact]
    public void ThePositionIsReportedOnceAFrameAndNeverByASetter()
    {
        var reports = new List<float>();
        _view.ValueChanged += position => reports.Add(position.Y);
        _view.VerticalPosition = 0;
        _view.VerticalPosition = 0.25f;
        Assert.Empty(reports);
        // Position 1 is the top and 0 the bottom, so 0.25 is 0.75 · 1600.
        Assert.Equal(1200, Offset);

        Host.Step(3);
        Host.Scroll("List", 100);
        Host.Drag("Scrollbar/Handle", new Vector2(0, 160));
        // The passing value 0 is not reported, only what stood when the frame ran.
        Assert.Equal([0.25f, 0], reports[..2]);
        Assert.Equal(0.5f, reports[^1], 0.001f);
    }

    [Fact]
    public void ContentThatShrinksToFitComesBackToTheTop()
    {
        _view.VerticalPosition = 0;
        Assert.True(Host.CanClick("row 19"));
        Assert.False(Host.IsShown("row 0"));

        // Two rows of 100 remain, less than the view's 400, so nothing is left to scroll.
        _view.Content!.Children.Skip(2).ToList().ForEach(row => row.Object.SetActive(false));
        Host.Run(1);
        Assert.Equal(0, Offset);
        Assert.False(Host.IsShown("Scrollbar"));
    }
}
