/// <summary>Completion events that are raised once and then emptied.</summary>
internal static class OneShot
{
    /// <summary>A listener that throws is logged and does not keep the others from hearing.</summary>
    public static void Raise(ref Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref listeners, null)))
        {
            Log.Guard(listener);
        }
    }
}
