/*
 * Defines the demo as a game with a single scene, whose Build method lays out a fixed board of
 * panels in code. Each panel gets its frame here, while the card and the player list are filled by
 * their own layout classes. Objects are created in a deliberate order: the log view first, and
 * things to be looked up before the component that may look for them.
 */
namespace Velk.Bindings.Example;

/// <summary>One scene with every demonstration of the binding library.</summary>
public static class DemoScene
{
    private const int ListRows = 120;

    /// <summary>
    /// Panels are placed by hand in these units with a margin of 10. The log panel, for example,
    /// ends at 970 + 620 = 1590 across and 420 + 530 = 950 down.
    /// </summary>
    private static readonly Vector2 BoardSize = new(1600, 960);

    public static GameDefinition Game { get; } = new("Chattervale Bindings Demo", [new SceneDefinition("Demo", Build)])
    {
        Prepare = () => Resources.Register("Prefabs/Cube", () => DemoShapes.Cube),
    };

    private static void Build()
    {
        // Half the board's height, turned from pixels into world units, so the camera's size
        // follows the board when its height changes.
        new SceneObject("Camera").Add(new Camera { Background = DemoSkin.Grass, Size = BoardSize.Y / 2 / Sprite.PixelsPerUnit });
        var canvas = Canvas.CreateOnScreen("Demo");
        canvas.Get<CanvasScaler>()!.ReferenceResolution = BoardSize;
        var board = canvas.AddUiChild("Board").Size(BoardSize.X, BoardSize.Y);

        // The log comes first, to hear what the others say as they are created.
        BuildLog(board.AddPanel("Log", 970, 420, 620, 530));
        board.AddChild("ListController").Add(new ExampleListController
        {
            Panel = board.AddPanel("ListPanel", 10, 10, 420, 500).Add<DebugPanel>(),
            Adapter = PlayerListLayout.Build(board.AddPanel("Players", 440, 10, 520, 940)),
            MaxModelItems = ListRows,
        });
        PlayerCardLayout.Build(board.AddPanel("Card", 970, 10, 620, 400));
        BuildAutoBinder(board.AddPanel("AutoBinder", 10, 520, 420, 170));
        board.AddChild("Features")
            .Add(new DemoObservableFeatures { Panel = board.AddPanel("ScorePanel", 10, 700, 300, 250).Add<DebugPanel>() });
    }

    private static void BuildLog(SceneObject panel)
    {
        panel.AddArea("Heading", 18, 18, 584, 34).AddHeading("Log");
        var well = panel.AddUiChild("Well").Stretch(18, 60, 18, 24).With(DemoSkin.Piece("panel_inset"));
        // The mask cuts off what leaves the window. As the text is aligned to the bottom, older
        // lines overflow at the top and the newest stay in view.
        var output = well.AddUiChild("Window").Stretch(12, 8).With(new Mask())
            .AddUiChild("Lines").Stretch().AddText("", TextAlignment.BottomLeft);
        (output.Wrap, output.ShrinkToFit) = (true, false);
        panel.Add(new LogView { Output = output });
    }

    private static void BuildAutoBinder(SceneObject panel)
    {
        // The tagged cube and the inactive child BB exist before the usage component is added, so
        // a lookup made at that moment can already find them.
        DemoShapes.Cube.Instantiate().Tag = "Player";
        var owner = new SceneObject("BinderUsage").With(new Body());
        owner.AddChild("BB").With(new BoxCollider()).With(new ExampleInterface()).SetActive(false);
        var usage = owner.Add<ExampleBinderUsage>();

        panel.AddArea("Heading", 18, 18, 384, 34).AddHeading("Auto-binder");
        panel.AddArea("Note", 18, 58, 384, 34).AddText("It looks for the cube and makes the sphere.", TextAlignment.Center);
        panel.AddArea("ButtonClick", 18, 100, 189, 42).AddSkinButton("Found by name");
        // Only this button gets its handler here; the one above is left without one in this
        // method.
        panel.AddArea("TestBind", 213, 100, 189, 42).AddSkinButton("Bind again").Clicked += usage.TestBind;
    }
}
