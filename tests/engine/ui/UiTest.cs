namespace Tests.Engine;

/// <summary>A running game with one screen canvas, in a window where a canvas unit is a pixel.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly WidgetStyle Style = WidgetStyle.Plain;

    protected UiTest()
    {
        Host.Window.Resize(new Resolution(1920, 1080));
        Root = Canvas.CreateOnScreen("Root");
    }

    protected TestHost Host { get; } = TestHost.WithScene();

    protected SceneObject Root { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertRect(Rect expected, SceneObject target)
    {
        var actual = target.RectTransform.ScreenRect;
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.1f, $"{target.Path} is at {actual.Min} with the size {actual.Size}");
    }

    /// <summary>A button that notes its name in <see cref="Heard"/> when clicked.</summary>
    protected Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddUiChild(name).Size(300, 100).AddButton($"{name}!", Style);
        button.Clicked += () => Heard.Add(name);
        return button;
    }
}
