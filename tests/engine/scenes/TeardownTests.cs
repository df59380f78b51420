/*
 * Checks that nothing survives a teardown, a failed template or a failing event listener that
 * should not. The tests hang callbacks on a Script component, which runs them from its creation
 * and destruction hooks and counts its frames. The callbacks do awkward things at those moments,
 * such as adding children, moving objects or playing sound, and the assertions then look at what
 * is left in the tree, on the speaker or in the log.
 */
namespace Tests.Engine;

/// <summary>What hooks do while their objects are going must leave nothing behind.</summary>
public class TeardownTests
{
    [Fact]
    public void WhatIsPutOnADyingObjectGoesWithIt()
    {
        using var host = TestHost.WithScene();
        var (doomed, adopted) = (new SceneObject("Doomed"), new SceneObject("Adopted"));
        // Covers the three ways in: a component on a new child, one on the dying object itself,
        // and one on a living object that is moved under it.
        Script[] late = [new(), new(), adopted.Add<Script>()];
        doomed.Add<Script>().Destroyed = () =>
        {
            doomed.AddChild("Puff").Add(late[0]);
            doomed.Add(late[1]);
            adopted.Transform.SetParent(doomed.Transform);
        };

        doomed.DestroyNow();
        host.Step(2);

        // Zero frames shows that none of the three ran in the two steps, besides both component
        // and object being dead.
        Assert.All(late, script => Assert.Equal((0, false, false), (script.Frames, script.IsAlive(), script.Object.IsAlive())));
    }

    [Fact]
    public void ARecipeThatThrowsLeavesNothingAndSparesTheBuildAroundIt()
    {
        using var host = TestHost.WithScene();
        var created = new List<string>();
        var broken = new Template("Broken", () =>
        {
            // The callback would record "broken" if creation hooks ran before the recipe had
            // returned.
            new SceneObject("Half").AddChild("Built").Add(new Script { Created = () => created.Add("broken") });
            throw new InvalidOperationException();
        });
        var careful = new Template("Careful", () =>
        {
            var root = new SceneObject("Root").With(new Script { Created = () => created.Add("careful") });
            // The inner failure is caught inside the outer recipe, so clearing away what it half
            // built must not touch Root, which was made before it.
            Assert.Throws<InvalidOperationException>(() => broken.Instantiate());
            return root;
        });

        Assert.Throws<InvalidOperationException>(() => broken.Instantiate());
        var whole = careful.Instantiate();

        Assert.Equal([whole], Scenes.Active.Roots);
        Assert.Equal(["careful"], created);
    }

    [Fact]
    public void ADestroyedObjectNeverReturnsToTheTree()
    {
        using var host = TestHost.WithScene();
        var pool = new SceneObject("Pool");
        var doomed = pool.AddChild("Doomed");
        var pooled = doomed.AddChild("Pooled");
        // Runs during the teardown of its parent and tries to escape to the pool, which stays
        // alive.
        pooled.Add<Script>().Destroyed = () => pooled.Transform.SetParent(pool.Transform);

        doomed.DestroyNow();
        // These two calls come after the destruction and must not put either object back among the
        // pool's children or the persistent roots.
        doomed.Transform.SetAsLastSibling();
        pooled.KeepAcrossScenes();

        Assert.Empty(pool.Transform.Children);
        Assert.Empty(Scenes.Persistent.Roots);
    }

    [Fact]
    public void NoSoundOutlastsItsSource()
    {
        using var host = TestHost.WithScene();
        // A constant 0.5 that loops would go on for ever, so any source still playing shows up as
        // a peak above 0.
        var hum = new AudioClip("Hum", [.. Enumerable.Repeat(0.5f, 100)], channels: 1, Mixdown.SampleRate);
        var doomed = new SceneObject("Doomed");
        doomed.Add<Script>().Destroyed = () => doomed.Get<AudioSource>()!.Play();
        doomed.Add(new AudioSource { Clip = hum, Loop = true });
        doomed.DestroyNow();
        new Template("Shy", () =>
        {
            var shy = new SceneObject("Shy");
            // The source is added only after this callback is set, yet the callback finds it,
            // because creation hooks wait until the recipe has returned.
            shy.Add<Script>().Created = () =>
            {
                shy.Get<AudioSource>()!.Play();
                shy.SetActive(false);
            };
            return shy.Add(new AudioSource { Clip = hum, Loop = true }).Object;
        }).Instantiate();

        host.Speaker.StartListening();
        host.Step(2);

        Assert.Equal(0f, host.Speaker.StopListening().Peak());
    }

    [Fact]
    public void AFailingListenerDoesNotKeepLoadsAndTheQuitFromTheOthers()
    {
        using var host = TestHost.WithScene();
        List<string> heard = [];
        // For each event the failing listener is subscribed before the recording one, which is
        // therefore reached only if the exception does not end the round of calls.
        Scenes.SceneUnloaded += _ => Fail();
        Scenes.SceneUnloaded += _ => heard.Add("unloaded");
        Scenes.SceneLoaded += (_, _) => Fail();
        Scenes.SceneLoaded += (_, _) => heard.Add("loaded");
        Application.AboutToQuit += Fail;
        Application.AboutToQuit += () => heard.Add("about to quit");
        Application.Quitting += Fail;
        Application.Quitting += () => heard.Add("quitting");

        Scenes.Load(0);
        host.Step();
        host.Quit();

        host.ExpectError("Broken listener");
        Assert.Equal(["unloaded", "loaded", "about to quit", "quitting"], heard);

        static void Fail() => throw new InvalidOperationException("Broken listener");
    }

    private sealed class Script : Component
    {
        public Action? Created { get; set; }

        public Action? Destroyed { get; set; }

        /// <summary>
        /// Stays 0 for a component that never lived through a frame.
        /// </summary>
        public int Frames { get; private set; }

        protected override void OnCreated() => Created?.Invoke();

        protected override void OnFrame() => Frames++;

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
