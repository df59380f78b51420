/*
 * Pins down the order in which scene objects and their components get their hooks, from creation
 * through frames, pauses and scene loads to destruction. Most tests put a Probe on an object; it
 * writes the object's name and the hook into the shared list, which is then compared with the
 * exact sequence expected. Hooks run while the host steps, runs or quits, and some within the call
 * that causes them, so the place of each assertion matters.
 */
namespace Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneCreatesEverythingInItsStatedOrderBeforeAnythingStarts()
    {
        using var host = TestHost.WithScene(() =>
        {
            // Added first but with the higher CreationOrder, so the expected list shows that the
            // stated order wins over the order of adding.
            new SceneObject("late").Add(new Probe(_calls) { CreationOrder = 1 });
            new SceneObject("early").Add(new Probe(_calls));
            // No hook may run while the scene is still being built.
            Assert.Empty(_calls);
        });
        host.Step();

        Assert.Equal(
            [
                "early created", "early enabled", "late created", "late enabled",
                "early started", "late started", "early frame", "late frame",
            ],
            _calls);
    }

    [Fact]
    public void AnObjectThatHidesItselfWhileBeingCreatedIsEnabledAtItsNextActivation()
    {
        using var host = TestHost.WithScene();
        var panel = new SceneObject("panel");
        // The object goes inactive inside its own OnCreated, so neither enabled nor started may
        // follow in the step below.
        panel.Add(new Probe(_calls) { Created = self => self.Object.SetActive(false) });
        host.Step();
        Assert.Equal(["panel created"], _calls);

        panel.SetActive(true);
        // There is no step in between: activation calls OnEnabled before SetActive returns.
        Assert.Equal(["panel created", "panel enabled"], _calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheWholeTree()
    {
        using var host = TestHost.WithScene();
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Add(new Probe(_calls));
        // The token is taken while the component lives, to be looked at after its destruction.
        var lifetime = child.Lifetime;
        parent.Destroy();
        Assert.True(child.IsAlive());

        host.Step();

        // Only the last three entries count here; creation, enabling and start come before them.
        // The child still gets its frame in the step that ends with its destruction.
        Assert.Equal(["child frame", "child disabled", "child destroyed while alive"], _calls[^3..]);
        Assert.False(child.IsAlive() || child.Transform.IsAlive() || parent.IsAlive());
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheRestGoOn()
    {
        using var host = TestHost.WithScene(() =>
        {
            new SceneObject("bad").Add(new Probe(_calls) { Created = _ => throw new InvalidOperationException("broken") });
            new SceneObject("good").Add(new Probe(_calls));
        });

        host.ExpectError("broken");
        // The good object is built after the bad one, so it is enabled only if the exception stops
        // at the hook that threw it.
        Assert.Contains("good enabled", _calls);
    }

    [Fact]
    public void AHeldLoadWaitsAndThenSparesOnlyKeptObjects()
    {
        using var host = new TestHost();
        host.Start(new GameDefinition("Test", [new("First", () => { }), new("Second", () => _ = new SceneObject("new"))]));
        var (kept, lost) = (new SceneObject("kept"), new SceneObject("lost"));
        kept.KeepAcrossScenes();
        var load = Scenes.Load("Second")!;
        load.AllowActivation = false;
        // However many steps pass, a held load stays at ReadyProgress and the first scene stays
        // active.
        host.Step(5);
        Assert.Equal((SceneOperation.ReadyProgress, "First"), (load.Progress, Scenes.Active.Name));

        load.AllowActivation = true;
        host.Step();

        Assert.True(load.IsDone && kept.IsAlive() && !lost.IsAlive());
        // The kept object is alive but is no root of the new scene, which holds only what its own
        // recipe made.
        Assert.Equal("new", Assert.Single(Scenes.Active.Roots).Name);
    }

    [Fact]
    public void ASuspensionIsOnePauseWithoutFramesEvenWhenMinimisedMeanwhile()
    {
        using var host = TestHost.WithScene(() => new SceneObject("game").Add(new Probe(_calls)));
        host.Step();
        _calls.Clear();
        using (Application.Suspend())
        {
            host.Run(1f);
            // Minimising and restoring within the suspension must add no second pair of focus and
            // pause calls.
            host.Loop.SetMinimised(true);
            host.Loop.SetMinimised(false);
        }

        host.Step();
        host.Quit();

        string[] away = ["game focus False", "game pause True"];
        // Leaving reports focus before pause, and coming back reports them the other way round.
        // Quitting repeats the leaving pair before the quit hook, and the second of running while
        // suspended adds no frame.
        Assert.Equal(
            [
                .. away, "game pause False", "game focus True", "game frame", .. away,
                "game quit", "game disabled", "game destroyed while alive",
            ],
            _calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderAMirroredParent()
    {
        using var host = TestHost.WithScene();
        var carrier = new SceneObject("carrier").Place(3f, 1f).Transform;
        // The half turn about Y is what mirrors the parent; its scale is a positive 2 on each
        // axis.
        carrier.LocalEulerAngles = new Vector3(0f, 180f, -20f);
        carrier.LocalScale = new Vector3(2f);
        var load = new SceneObject("load").Place(5f, 2f).Transform;

        load.SetParent(carrier);
        carrier.Position += Vector3.UnitY;

        // The load stood at (5, 2) and its parent then rose by 1, so it must be at (5, 3), still
        // unturned and at world scale 1.
        Assert.True(Vector3.Distance(new Vector3(5f, 3f, 0f), load.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, load.Right) < 1e-4f);
        Assert.Equal(Vector3.One, load.WorldScale);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? Created { get; init; }

        protected override void OnCreated()
        {
            // Noted before the callback, so the entry is there even when the callback throws or
            // hides the object.
            Note("created");
            Created?.Invoke(this);
        }

        protected override void OnEnabled() => Note("enabled");
        protected override void OnStarted() => Note("started");
        protected override void OnFrame() => Note("frame");
        protected override void OnDisabled() => Note("disabled");
        /// <summary>
        /// Tells whether the component still counts as alive inside its own last hook.
        /// </summary>
        protected override void OnDestroyed() => Note(this.IsAlive() ? "destroyed while alive" : "destroyed");
        protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");
        protected override void OnPauseChanged(bool isPaused) => Note($"pause {isPaused}");
        protected override void OnQuit() => Note("quit");

        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }
}
