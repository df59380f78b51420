namespace Velk;

/// <summary>Starts routines through a <see cref="LazyCoroutine"/>: at once, after a delay, or when a condition holds.</summary>
public static class CoroutineExtension
{
    public static LazyCoroutine Run(this IEnumerator enumerator)
    {
        var handle = new LazyCoroutine(enumerator);
        handle.Start();
        return handle;
    }

    /// <summary>The delay is in scaled seconds, counted from the next frame.</summary>
    public static LazyCoroutine RunDelay(this IEnumerator enumerator, float delay) => Run(DelayedCoroutine(enumerator, delay));

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static LazyCoroutine RunUtil(this IEnumerator enumerator, Func<bool> condition) =>
        Run(UntilCoroutine(enumerator, condition));

    public static IEnumerator DelayedCoroutine(IEnumerator enumerator, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return enumerator;
    }

    public static IEnumerator UntilCoroutine(IEnumerator enumerator, Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }

        yield return enumerator;
    }
}
