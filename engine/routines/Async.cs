namespace Engine;

/// <summary>Waits for asynchronous methods. They resume on the main thread, inside a frame.</summary>
public static class Async
{
    public static Task NextFrame(CancellationToken cancellation = default) => After(null, cancellation);

    public static Task Delay(float seconds, Clock clock = Clock.Scaled, CancellationToken cancellation = default) =>
        After(Wait.Seconds(seconds, clock), cancellation);

    /// <summary>Completes at once when the condition already holds; a condition that throws faults the task.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        while (!condition())
        {
            await NextFrame(cancellation);
        }
    }

    /// <summary>Lets a task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Task After(Wait? wait, CancellationToken cancellation)
    {
        var completion = new TaskCompletionSource();
        var registration = cancellation.Register(() => completion.TrySetCanceled(cancellation));
        Scheduler.Start(Complete(), owner: null, needsActiveOwner: false);
        return completion.Task;

        IEnumerator Complete()
        {
            yield return wait;
            registration.Dispose();
            completion.TrySetResult();
        }
    }
}
