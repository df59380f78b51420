namespace Velk.Bindings;

/// <summary>The subscription on which operators and bindings are built.</summary>
internal static class Subscriptions
{
    /// <summary>Calls <paramref name="listener"/> for each later change, until the handle is disposed.</summary>
    public static Disposer Listen<T>(this Observable<T> source, Action<T>? listener)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.OnChanged += listener;
        return new Disposer(() => source.OnChanged -= listener);
    }
}
