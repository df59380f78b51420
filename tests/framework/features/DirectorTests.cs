/*
 * Checks loading, reloading and unloading of scenes through the director, both at once and over
 * several frames. The game from FeatureScene begins in its first scene and offers "A", "B" and
 * "C", each with one object of its own name, so a replaced scene shows by its old object being
 * dead. Requests are built as a chain that takes effect at Build, after which the host must run
 * frames for the work to finish. Assertions compare the scenes really loaded with the director's
 * own list, which leaves out the first scene.
 */
using Velk;

namespace Tests.Framework;

public sealed class DirectorTests : IDisposable
{
    private readonly FrameworkHost _host = new FeatureScene().Start();

    private static DirectorManager Director => Main.Director!;
    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASingleLoadReplacesAllButTheKeptScene(bool async)
    {
        Load(async, new DataScene("A", ELoadMode.Additive));
        // "A" is already loaded, so the additive request brings in only "C" and does not double
        // "A".
        Load(async, new("A", ELoadMode.Additive), new("C", ELoadMode.Additive));
        Assert.Equal([FeatureScene.FirstScene, "A", "C"], Loaded);
        var (a, c) = (Scenes.FindObject("A"), Scenes.FindObject("C"));
        Load(async, new DataScene("A", ELoadMode.Reload));
        Assert.False(a.IsAlive());
        Assert.NotNull(Scenes.FindObject("A"));

        // The load removes the first scene and "A". "C" stays because of autoRemove, and its
        // object is still alive, so it was kept and not loaded afresh.
        Load(async, new("B"), new("C", autoRemove: false));
        Assert.Equal(["C", "B"], Loaded);
        Assert.True(c.IsAlive());
        Assert.Equal(["B", "C"], Director.LoadedScenes.Order());
        _host.AssertLogged("[DirectorManager] Scenes loaded: A, C");
    }

    [Fact]
    public void AFakeDurationHoldsTheSceneForScaledTime()
    {
        // One second of two gives a progress of 0.5. The five seconds at scale 0 add nothing, and
        // 1.1 more bring the total to 2.1, past the duration.
        Director.LoadScene(new DataScene("A")).FakeDuration(2f).Build();
        _host.Run(1f);
        Time.Scale = 0f;
        _host.Run(5f);
        Assert.Equal(0.5f, Director.LoadingProgress, 0.02f);
        Assert.Equal([FeatureScene.FirstScene], Loaded);
        Time.Scale = 1f;
        _host.Run(1.1f);
        Assert.Equal(["A"], Loaded);
    }

    [Fact]
    public void ASupersededLoadIsDroppedWithoutItsCallback()
    {
        bool isCalled = false;
        Director.LoadScene(new DataScene("A")).FakeDuration(1f).OnComplete(() => isCalled = true).Build();
        // The second request arrives at 0.5 of the 1 second, while "A" is still held back. "A"
        // must then neither appear nor call back, even 2 seconds later.
        _host.Run(0.5f);
        Load(async: true, new DataScene("B", ELoadMode.Additive));
        _host.Run(2f);
        Assert.Equal([FeatureScene.FirstScene, "B"], Loaded);
        Assert.Equal(["B"], Director.LoadedScenes);
        Assert.False(isCalled);
    }

    [Fact]
    public void SynchronousRequestsInOneFrameLoadEachSceneOnce()
    {
        // No frame passes between the two requests, so the second must take account of an "A"
        // whose load was only just asked for.
        Director.LoadScene(new("A", ELoadMode.Additive), new("B", ELoadMode.Additive)).Async(false).Build();
        Load(async: false, new("A", ELoadMode.Additive), new("C", ELoadMode.Additive));
        Assert.Equal([FeatureScene.FirstScene, "A", "B", "C"], Loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReloadInTheFrameOfASynchronousLoadLeavesOneScene(bool async)
    {
        // Both forms of reload, by mode and by force, follow a load with no frame between, and
        // must not leave a second copy.
        Director.LoadScene(new DataScene("A", ELoadMode.Additive)).Async(false).Build();
        Load(async, new DataScene("A", ELoadMode.Reload));
        Director.LoadScene(new DataScene("B", ELoadMode.Additive)).Async(false).Build();
        Director.ReloadSceneForce("B");
        _host.Step(6);
        Assert.Equal([FeatureScene.FirstScene, "A", "B"], Loaded);
        Assert.Equal(["A", "B"], Director.LoadedScenes.Order());
    }

    [Fact]
    public void RefusalsAreLoggedAndStillCallBack()
    {
        int calls = 0;
        Assert.Throws<ArgumentException>("sceneNames", () => Director.LoadScene());
        // Scene names are matched by case, and one unknown name refuses the whole request, so the
        // valid "A" is not loaded either.
        Director.LoadScene(new("A"), new("a")).OnComplete(() => calls++).Build();
        Director.UnloadScene("B", () => calls++);
        Director.UnloadScene(FeatureScene.FirstScene, () => calls++);
        // The three callbacks have run before any frame does, so a caller waiting on a refused
        // request is not left hanging.
        Assert.Equal(3, calls);
        _host.Step(5);
        Assert.Equal([FeatureScene.FirstScene], Loaded);
        _host.AssertLogged(
            "Scene 'a' does not exist in Build Settings.", "Scene 'B' chưa được load", "Không thể unload scene 'Start'");
    }

    [Fact]
    public void ASceneCanBeReloadedByForceAndUnloaded()
    {
        Load(async: false, new DataScene("A", ELoadMode.Additive));
        var before = Scenes.FindObject("A");
        Director.ReloadSceneForce("A");
        _host.Step(6);
        Assert.False(before.IsAlive());
        Director.UnloadScene("A");
        _host.Step(3);
        Assert.Empty(Director.LoadedScenes);
        _host.AssertLogged("Reloaded scene: A", "Đã unload scene 'A' thành công.");
    }

    /// <summary>
    /// Completion is taken from the callback, so this serves both modes alike, and the host runs
    /// frames until it has come.
    /// </summary>
    private void Load(bool async, params DataScene[] scenes)
    {
        bool isDone = false;
        Director.LoadScene(scenes).Async(async).OnComplete(() => isDone = true).Build();
        _host.RunUntil(() => isDone, 1f);
    }
}
