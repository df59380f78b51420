/*
 * Drives a framework host frame by frame and checks when callbacks run, in what order and with
 * what values. Ticks, posted actions, events and coroutines write short strings to _calls, and the
 * tests compare that list with what they expect. xUnit builds a new instance for each test, so the
 * list and the host start fresh, and Dispose ends the host. The managers are reached through Main,
 * so the constructor has to create the host first.
 */
using System.Globalization;
using Velk;

namespace Tests.Framework;

public sealed class TickAndEventTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly FrameworkHost _host;

    public TickAndEventTests() =>
        _host = FrameworkHost.With(ModuleType.MonoManager | ModuleType.EventBusManager | ModuleType.ObserverManager);

    private static MonoManager Hub => Main.Mono!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TicksComeOncePerPassAtTheHubsSpeedFromTheNextPassOn()
    {
        var ticker = new SceneObject("Ticker").Add(new Ticker(_calls));
        // A step lasts 1/60 s, so speed 3 gives 3/60 = 0.05 in all three passes. The ticker is on
        // a scene object and registered by hand, yet runs once per pass.
        Hub.SetSpeed(3f).Register(ticker);
        _host.Step();
        Assert.Equal(["fixed 0.05", "tick 0.05", "late 0.05"], _calls);

        _calls.Clear();
        // Registers in the middle of the tick pass: the newcomer misses that pass but joins the
        // late pass of the same frame, hence two late entries.
        ticker.AfterTick = () => Hub.Register(new Ticker(_calls));
        _host.Step();
        Assert.Equal(["fixed 0.05", "tick 0.05", "late 0.05", "late 0.05"], _calls);

        _calls.Clear();
        ticker.Enabled = false;
        _host.Step();
        // The second ticker makes all three calls. The disabled one gets none, so its AfterTick
        // registers nobody further.
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void PostedActionsWaitOutAPauseAndSurviveOneThatThrows()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var post = Hub.SetPause(true)
            .ToMainThreadImpl<string>(name => _calls.Add($"{name} {Environment.CurrentManagedThreadId == mainThread}"));
        var worker = new Thread(() => post("first"));
        worker.Start();
        // Joining here fixes the queue order: "first" is in before the main thread posts anything.
        worker.Join();
        Hub.RunOnMainThreadImpl(() => throw new IOException("Broken"));
        // Posts while the queue is being run, so the new entry waits for the following step.
        Hub.RunOnMainThreadImpl(() => post("next frame"));
        post("last");
        _host.Step();
        // Speed zero holds the queue just as the pause does, so neither step runs anything.
        Hub.SetPause(false).SetSpeed(0f);
        _host.Step();
        Assert.Empty(_calls);

        Hub.SetSpeed(1f);
        _host.Step();
        // The throwing action was queued between these two, yet "last" still runs in the same
        // step.
        Assert.Equal(["first True", "last True"], _calls);
        _host.Step();
        Assert.Equal("next frame True", _calls[^1]);
        _host.ExpectError("Broken");
    }

    [Fact]
    public void TheHubReportsFocusPauseAndQuit()
    {
        Hub.OnGamePause += isPaused => _calls.Add($"{isPaused}");
        Hub.OnGameQuit += () => _calls.Add("quit");
        _host.Loop.SetMinimised(true);
        _host.Loop.SetMinimised(false);
        _host.Quit();

        // Each change raises OnGamePause twice: two True for minimising, two False for restoring,
        // and two True for quitting, ahead of OnGameQuit.
        Assert.Equal(["True", "True", "False", "False", "True", "True", "quit"], _calls);
    }

    [Fact]
    public void AHubFindsMarkedComponentsAndRunsItsOwnRoutinesByName()
    {
        new SceneObject("Marked").Add(new MarkedTicker(_calls));
        var hub = new SceneObject("Hub").Add<NamedRoutines>();
        // The marked component already exists and is never registered by hand, so OnInit has to
        // find it.
        hub.OnInit();
        var body = Steps(5);
        // Both routines run to their first yield inside the start call, which puts "named" and
        // "step 0 in frame 0" ahead of the step.
        Routine[] routines = [hub.StartCoroutineImpl("Repeat", _calls)!, hub.StartCoroutineImpl(body)!];
        hub.StopCoroutineImpl(body);
        _host.Step();
        hub.StopCoroutineImpl("Repeat");

        Assert.Equal(["named", "step 0 in frame 0", "marked", "named"], _calls);
        Assert.All(routines, routine => Assert.True(routine.IsDone));
    }

    [Fact]
    public void TheBusKeysByTheNamedClassAndRemembersTheLastEvent()
    {
        var bus = Main.Event!;
        Action<GameEvent> heard = gameEvent => _calls.Add(((AssetLoadedEvent<int>)gameEvent).AssetKey);
        // The events below are published with GameEvent as the type argument, so this subscriber
        // hears none of them, although the objects are of its type.
        bus.Subscribe<AssetLoadedEvent<int>>(_ => _calls.Add("derived"));
        bus.Publish<GameEvent>(new AssetLoadedEvent<int>("early", 1));
        bus.Subscribe(heard);
        // Subscribing again adds a second entry and replays "early" at once. "twice" therefore
        // arrives twice, and one Unsubscribe removes a single entry, leaving one for "once".
        bus.Subscribe(heard, receiveLastIfExists: true);
        bus.Publish<GameEvent>(new AssetLoadedEvent<int>("twice", 2));
        bus.Unsubscribe(heard);
        bus.Publish<GameEvent>(new AssetLoadedEvent<int>("once", 3));

        Assert.Equal(["early", "twice", "twice", "once"], _calls);
    }

    [Fact]
    public void AnAwaitedPublicationGoesOneSubscriberAtATimeAndCarriesAFailure()
    {
        var bus = Main.Event!;
        bus.SubscribeAsync<GameEvent>(_ => Async.Delay(1f));
        bus.SubscribeAsync<GameEvent>(_ => throw new IOException("Second"));
        bus.Subscribe<GameEvent>(_ => _calls.Add("plain"));

        var publication = bus.PublishAsync(new GameEvent());
        // The plain subscriber runs before PublishAsync returns, although it was added last.
        Assert.Equal(["plain"], _calls);
        _host.Run(0.9f);
        Assert.False(publication.IsCompleted);
        _host.Run(0.2f);
        Assert.Equal("Second", publication.Exception!.InnerException!.Message);
    }

    [Fact]
    public void ATopicCallsEachCallbackOnceEvenOneThatLeavesMeanwhile()
    {
        var observer = Main.Observer!;
        observer.Add("topic", Hear);
        // The repeated Add has no effect: 7 is heard once, and the single Remove inside Hear
        // silences 8. Topic names are case-sensitive, so "Topic" reaches nobody.
        observer.Add("topic", Hear);
        observer.Notify("Topic");
        observer.Notify("topic", 7);
        observer.Notify("topic", 8);

        Assert.Equal(["7"], _calls);

        void Hear(object? data)
        {
            _calls.Add($"{data}");
            observer.Remove("topic", Hear);
        }
    }

    [Fact]
    public void AHandleStepsOnceAFrameFromTheNextFrameHoweverItIsStoppedAndStarted()
    {
        var handle = Steps(3).Run().OnComplete(stopped => _calls.Add($"stopped {stopped} in frame {Time.FrameCount}"));
        handle.Stop();
        handle.Start();
        _host.Step(2);
        handle.Pause();
        // Neither the load nor ten paused frames end the handle: step 1 ran in frame 2, step 2
        // runs in frame 13, and one more advance finishes the enumerator in frame 14.
        Scenes.Load(0);
        _host.Step(10);
        handle.Resume();
        _host.Step(2);
        handle.Start();
        _host.Step(2);

        Assert.Equal(["step 0 in frame 1", "step 1 in frame 2", "step 2 in frame 13", "stopped False in frame 14"], _calls);
    }

    [Fact]
    public void DelayedAndConditionalHandlesWaitTheirTurn()
    {
        Steps(1).RunUtil(() => Time.FrameCount >= 5);
        Steps(1).RunDelay(1f);
        var stopped = Steps(1).RunDelay(2f).OnComplete(wasStopped => _calls.Add($"stopped {wasStopped} in frame {Time.FrameCount}"));
        _host.Step();
        // Stopping is not reported at once: completion comes when the two-second delay runs out,
        // in frame 121, and the body never runs.
        stopped.Stop();
        _host.Run(3f);

        Assert.Equal(["step 0 in frame 5", "step 0 in frame 61", "stopped True in frame 121"], _calls);
        Assert.Throws<ArgumentNullException>("coroutine", () => CoroutineExtension.Run(null!));
    }

    private IEnumerator Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _calls.Add($"step {i} in frame {Time.FrameCount}");
            yield return null;
        }
    }

    private sealed class Ticker(List<string> calls) : AutoRegisterMono, IUpdate, IFixedUpdate, ILateUpdate
    {
        public Action? AfterTick { get; set; }

        public void Tick(float deltaTime)
        {
            calls.Add(string.Create(CultureInfo.InvariantCulture, $"tick {deltaTime:F2}"));
            AfterTick?.Invoke();
        }

        public void FixedTick(float fixedDeltaTime) => calls.Add(string.Create(CultureInfo.InvariantCulture, $"fixed {fixedDeltaTime:F2}"));

        public void LateTick(float deltaTime) => calls.Add(string.Create(CultureInfo.InvariantCulture, $"late {deltaTime:F2}"));
    }

    [AutoRegisterUpdate]
    private sealed class MarkedTicker(List<string> calls) : Component, IUpdate
    {
        public void Tick(float deltaTime) => calls.Add("marked");
    }

    private sealed class NamedRoutines : MonoManager
    {
        /// <summary>
        /// Never ends by itself, so the test has to stop it by name.
        /// </summary>
        private IEnumerator Repeat(List<string> calls)
        {
            while (true)
            {
                calls.Add("named");
                yield return null;
            }
        }
    }
}
