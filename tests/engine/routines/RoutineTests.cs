/*
 * Checks how routines and awaited delays follow the frames that a test host runs. Each test builds
 * its host first, starts work on a scene object or through Async, lets the host run for some
 * seconds, and then compares frame numbers, completion flags or thread ids.
 */
namespace Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void ARoutineRunsAtOnceNestsAndReusesItsWait()
    {
        using var host = TestHost.WithScene();
        var frames = new List<int>();
        var second = Wait.Seconds(1f);
        new SceneObject("owner").Add<Owner>().StartRoutine(Outer());
        Assert.Equal([0], frames);

        host.Run(3f);
        // Outer begins in frame 0 and a null wait lasts one frame, hence 1; each one-second wait
        // then takes 60 frames, so the same Wait object gives 61 and 121.
        Assert.Equal([0, 1, 61, 121], frames);

        IEnumerator Outer()
        {
            yield return Note(null);
            yield return Note(second);
            yield return Note(second);
            yield return Note(null);
        }

        IEnumerator Note(Wait? wait)
        {
            frames.Add(Time.FrameCount);
            yield return wait;
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCalls()
    {
        using var host = TestHost.WithScene();
        var owner = new SceneObject("owner").Add<Owner>();
        var routine = owner.StartRoutine(new[] { Wait.Seconds(100f) }.GetEnumerator());
        bool wasCalled = false;
        owner.CallAfter(0.5f, () => wasCalled = true);

        owner.Object.SetActive(false);
        host.Run(1f);

        Assert.True(routine.IsDone && wasCalled);
    }

    [Fact]
    public void AtScaleZeroOnlyRealWaitsEndAndAwaitsComeBackToTheMainThread()
    {
        using var host = TestHost.WithScene();
        Time.Scale = 0f;
        var scaled = Async.Delay(0.1f);
        var elsewhere = new TaskCompletionSource();
        var resumed = ThreadAfterBoth();
        // The source is completed on a pool thread, where the rest of the method would go on if
        // the await did not bring it back.
        Task.Run(elsewhere.SetResult).Wait();

        host.Run(1f);

        Assert.False(scaled.IsCompleted);
        Assert.True(resumed.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, resumed.Result);

        async Task<int> ThreadAfterBoth()
        {
            await elsewhere.Task;
            await Async.Delay(0.5f, Clock.Real);
            return Environment.CurrentManagedThreadId;
        }
    }

    private sealed class Owner : Component;
}
