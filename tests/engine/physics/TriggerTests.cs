/*
 * Checks which enter, stay and exit events triggers raise as objects move, change or vanish.
 * Trigger makes a circle trigger on the x axis, and Listen adds a Listener that writes its events
 * into the shared _events list. Contacts are worked out when the host steps, so a test changes
 * something, steps, and then compares the list. AssertEvents sorts and clears it, while tests that
 * care about order compare _events directly.
 */
namespace Tests.Engine;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Frame 0 takes a coin out and frame 1 puts it back, so counting begins before frame 2 touches
    /// the next coin.
    /// </summary>
    private const int WarmUpFrames = 2;

    private readonly TestHost _host = TestHost.WithScene();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("reparent")]
    [InlineData("shrink")]
    [InlineData("layer")]
    public void BothObjectsHearOfAContactHoweverItEnds(string ending)
    {
        var spot = Listen(Trigger("spot", 0));
        // Leaves out only the Ghost layer, so that the "layer" ending breaks the contact without
        // moving anything.
        spot.Get<Collider>()!.Meets = ~LayerMask.Of("Ghost");
        var animal = Listen(Trigger("animal", 0.9f)).Object;
        _host.Step(3);
        AssertEvents("animal entered spot", "spot entered animal");
        // The first of the three frames raises the enter and the other two a stay each.
        Assert.Equal(2, spot.Stays);

        Action end = ending switch
        {
            "teleport" => () => animal.Place(256, 0),
            "disable" => () => animal.Get<Collider>()!.Enabled = false,
            "deactivate" => () => animal.SetActive(false),
            "reparent" => () => animal.Transform.SetParent(new SceneObject("far").Place(9, 9).Transform, keepWorldPose: false),
            "shrink" => () => animal.Transform.LocalScale = new Vector3(0.5f),
            _ => () => animal.Layer = "Ghost",
        };
        end();
        _host.Step(3);
        AssertEvents("animal left spot", "spot left animal");
    }

    [Fact]
    public void ACarriedAnimalMeetsACaveAsItselfAndTheCarrierEntersOnce()
    {
        var cave = new SceneObject("cave").Place(20, 0);
        cave.Add(new PolygonCollider { IsTrigger = true, Points = [new(-10, -10), new(10, -10), new(10, 10), new(-10, 10)] });
        Listen(cave);
        new SceneObject("rock").Place(20, 5).Add(new BoxCollider());
        var avatar = Trigger("avatar", 0);
        // A second collider, smaller than the trigger, reaches the cave a little later, yet the
        // avatar may be reported only once.
        avatar.Add(new CircleCollider { Radius = 0.3f });
        avatar.Add(new Body { Velocity = new Vector2(10, 0) });
        Trigger("animal", 3).Transform.SetParent(avatar.Transform);
        _host.Run(4);

        // The animal is carried 3 ahead, so it enters and leaves first. The solid rock standing in
        // the cave raises nothing.
        Assert.Equal(["cave entered animal", "cave entered avatar", "cave left animal", "cave left avatar"], _events);
    }

    [Fact]
    public void HandlersMayRemoveAndReuseCoins()
    {
        var avatar = Listen(Trigger("avatar", 0));
        var coins = new[] { Trigger("coin", 0), Trigger("coin", 0), Trigger("coin", 0) };
        avatar.Entered = _ =>
        {
            // The handler ends all three contacts while they are being reported. Only the coin
            // already entered may be followed by an exit, and the other two must stay silent.
            Array.ForEach(coins, coin => coin.SetActive(false));
            coins[0].DestroyNow();
        };
        _host.Step(2);
        AssertEvents("avatar entered coin", "avatar left coin");

        avatar.Entered = null;
        coins[1].SetActive(true);
        _host.Step();
        // Off and on again between two steps, the coin still touches at the next one, so neither
        // an exit nor a second enter follows.
        coins[1].SetActive(false);
        coins[1].SetActive(true);
        _host.Step();
        Assert.Equal(["avatar entered coin", "avatar left coin", "avatar entered coin"], _events);
    }

    [Fact]
    public void ADestroyedObjectLeavesButAClosingSceneIsSilent()
    {
        Listen(Trigger("spot", 0));
        Trigger("staying", 0);
        var doomed = Trigger("doomed", 0);
        _host.Step();
        _events.Clear();
        doomed.Destroy();
        _host.Step();
        // The contact with "staying" is still open when the scene closes, and it must end without
        // an exit event.
        Scenes.Load(0);
        _host.Step(3);

        AssertEvents("spot left doomed");
    }

    [Fact]
    public void WalkingOverThousandsOfCoinsAllocatesNothing()
    {
        var coins = Enumerable.Range(0, 3000).Select(i => Trigger("coin", i * 0.05f).Get<Collider>()!).ToList();
        new SceneObject("wall").Add(new EdgeCollider { Points = [new(-500, 0.6f), new(500, 0.6f)] });
        var avatar = Trigger("avatar", 0);
        avatar.Add(new CircleCollider());
        avatar.Add(new Body { Velocity = new Vector2(7, 1) });
        // With a null list the event strings are never built, so the listener itself adds nothing
        // to the allocation count.
        var listener = avatar.Add(new Listener(events: null));
        _host.Run(2);

        // Counting starts once a coin has been taken out and put back: the first of each in a process makes what is kept for good.
        var before = 0L;
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame == WarmUpFrames)
            {
                before = GC.GetAllocatedBytesForCurrentThread();
            }

            coins[frame / 2].Enabled = frame % 2 == 1;
            _host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // About 40 coins, 0.05 apart, lie within reach at once, so 720 frames give far more than
        // 10,000 stays. This rules out a zero count from a walk that touched nothing.
        Assert.True(listener.Stays > 10_000);
    }

    private static SceneObject Trigger(string name, float x) =>
        new SceneObject(name).Place(x, 0).Add(new CircleCollider { IsTrigger = true }).Object;

    private Listener Listen(SceneObject sceneObject) => sceneObject.Add(new Listener(_events));

    /// <summary>
    /// Events are sorted before comparing, so callers must pass the expected ones in sorted order.
    /// </summary>
    private void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, _events.Order());
        _events.Clear();
    }

    private sealed class Listener(List<string>? events) : Component
    {
        public Action<Collider>? Entered { get; set; }

        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            events?.Add($"{Object.Name} entered {other.Object.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        /// <summary>
        /// Writes "something dead" if the other collider is gone by the time of the exit, which
        /// makes the event comparison fail.
        /// </summary>
        protected override void OnTriggerExit(Collider other) =>
            events?.Add($"{Object.Name} left {(other.IsAlive() ? other.Object.Name : "something dead")}");
    }
}
