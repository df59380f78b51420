namespace Playground;

/// <summary>
/// One scene that uses every area of the engine, to try by hand or to drive from a script. Whatever happens in it is logged, and
/// the window checks in <c>.ci/checks</c> read those lines.
/// </summary>
internal static class PlaygroundGame
{
    public static GameDefinition Definition { get; } = new("Playground", [new SceneDefinition("Playground", Build)]);

    public static void Report(string happening) => Log.Info($"[Playground] {happening}");

    private static void Build()
    {
        var canvas = Canvas.CreateOnScreen("Controls").With(new LifeCycleReporter());
        var joystick = WidgetPanel.AddJoystick(canvas);
        WidgetPanel.Build(canvas);
        Yard.Build(joystick);
    }
}
