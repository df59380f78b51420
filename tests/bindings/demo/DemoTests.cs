/*
 * Plays the demo scene as a user would, clicking, typing and dragging by object name, and checks
 * labels, log entries and list state. The constructor starts the scene and lets it run before each
 * test, as xUnit makes a new instance for every case. Count searches the host's whole log, so the
 * expected numbers cover everything since that start.
 */
using Velk.Bindings.Example;

namespace Tests.Bindings;

public sealed class DemoTests : IDisposable
{
    private readonly TestHost _host = new();

    public DemoTests()
    {
        _host.Start(DemoScene.Game);
        _host.Run(1.1f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheCardAndTheAutoBinderAreWired()
    {
        _host.Screenshot("bindings-demo");
        var usage = Scenes.Find<ExampleBinderUsage>()!;
        // Comes before the first click, so it covers the binding done while the scene starts.
        Assert.DoesNotContain(_host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(
            ("BB", "Cube", "StaticGeneratedSphere"),
            (usage.childCollider?.Object.Name, usage.resourcePrefab?.Name, usage.staticCreated?.Name));

        _host.Click("ButtonClick");
        _host.Click("TestBind");
        Assert.Equal((1, 1, 1), (Count("Button Clicked!"), Count("AutoBind executed!"), Count("Created Local Object!")));

        _host.Type("NameInput", "Mia");
        // Drags far enough left to bring the slider to its lower end, hence 0 / 100.
        _host.Drag("HealthSlider", new Vector2(-400, 0));
        _host.Type("DisplayInput", "Hello");
        Assert.Equal(
            ["Mia", "0 / 100", "Hello"], new[] { "PlayerName", "Health", "DisplayText" }.Select(name => _host.Find<Label>(name).Text));
        _host.Click("ShowPanel");
        Assert.False(_host.IsShown("DisplayText"));
    }

    [Fact]
    public void TheOperatorsReportAndEveryRunStartsAfresh()
    {
        _host.Click("Increase Score Rapidly (x10)");
        _host.Click("Set Score to 100 (Trigger WHERE)");
        // The second click sets the score that is already there, so [WHERE] must still be logged
        // only once. Likewise the ten quick increases give a single [THROTTLE].
        _host.Click("Set Score to 100 (Trigger WHERE)");
        _host.Type("Search", "owl");
        Assert.Equal((1, 1, 1, 1), (Count("[THROTTLE]"), Count("[WHERE]"), Count("Query: 'owl'"), Count("Progress: 100/200 (50")));
        Assert.Equal(100, Preferences.GetInt("Demo_PlayerScore"));

        _host.Start(DemoScene.Game);
        // Two, because the log keeps the first start's entry. The second start must load 0 again
        // although 100 was saved above.
        Assert.Equal(2, Count("Loaded Initial Data: Guest with Score: 0"));
    }

    [Theory]
    [InlineData("Observable")]
    [InlineData("PlainList")]
    public void TheListIsEditedJumpsAndLoadsUpToItsCap(string mode)
    {
        var list = Scenes.Find<PlayerListAdapter>()!;
        _host.Click(mode);
        // Far past the end, so the new player is appended, at index 120 after the 120 already
        // there.
        _host.Type("InsertIndex", "999");
        _host.Click("Insert");
        _host.Run(0.6f);
        Assert.True(_host.IsShown("PlayerItem [120] Player 120"));

        _host.Click("Remove Last");
        // After the removal the last index is 119, so 120 is refused with a message and the count
        // stays at 120.
        _host.Type("RemoveIndex", "120");
        _host.Click("Remove At");
        Assert.Equal((120, 1), (list.GetCount(), Count("Remove index out of range")));

        // With no duration the jump is done at once, so the offset can be read without a step:
        // half of 120 rows is 60.
        _host.Type("JumpDuration", "0");
        _host.Click("Jump To Middle");
        Assert.Equal(60 * list.ItemFullSize(), list.Content!.AnchoredPosition.Y);

        _host.Click("Clear & refill small sample");
        _host.Step(10);
        Assert.Contains($"Mode: {mode}   Total items: 60", _host.VisibleTexts);
        // Reaching the end loads more: the refilled list of 60 must stand at 120 after these
        // jumps.
        for (int i = 0; i < 3; i++)
        {
            _host.Click("Jump To End");
            _host.Step(5);
        }

        Assert.Equal(120, list.GetCount());
    }

    /// <summary>
    /// Matches part of a message, so a caller can leave off the end, as with "(50" for the
    /// percentage.
    /// </summary>
    private int Count(string text) => _host.Logged.Count(entry => entry.Message.Contains(text));
}
