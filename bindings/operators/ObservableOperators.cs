namespace Velk.Bindings;

/// <summary>
/// Derives observables from others and filters their changes. All but <see cref="Throttle"/> log what their callbacks throw,
/// so that the source's other listeners are still called.
/// </summary>
public static class ObservableOperators
{
    /// <summary>An observable that follows the source through <paramref name="selector"/> for as long as the source lives.</summary>
    public static Observable<TResult> Select<TSource, TResult>(this Observable<TSource> source, Func<TSource, TResult> selector)
    {
        var result = new Observable<TResult>(selector(source.Value));
        source.OnChanged += Guarded<TSource>(nameof(Select), value => result.Value = selector(value));
        return result;
    }

    /// <summary>An observable that is computed from two others for as long as they live.</summary>
    public static Observable<TResult> CombineLatest<T1, T2, TResult>(
        this Observable<T1> source1, Observable<T2> source2, Func<T1, T2, TResult> combiner)
    {
        var result = new Observable<TResult>(Combine());
        source1.OnChanged += Guarded<T1>(nameof(CombineLatest), _ => result.Value = Combine());
        source2.OnChanged += Guarded<T2>(nameof(CombineLatest), _ => result.Value = Combine());
        return result;

        TResult Combine() => combiner(source1.Value, source2.Value);
    }

    public static IDisposable Where<T>(this Observable<T> source, Func<T, bool> predicate, Action<T>? onPassed) =>
        source.Listen(Guarded<T>(nameof(Where), value =>
        {
            if (predicate(value))
            {
                onPassed?.Invoke(value);
            }
        }));

    /// <summary>Passes on a value that differs from the last one passed, or at first from the current one.</summary>
    public static IDisposable DistinctUntilChanged<T>(this Observable<T> source, Action<T>? onPassed)
    {
        var lastValue = source.Value;
        return source.Listen(Guarded<T>(nameof(DistinctUntilChanged), value =>
        {
            if (!EqualityComparer<T>.Default.Equals(value, lastValue))
            {
                lastValue = value;
                onPassed?.Invoke(value);
            }
        }));
    }

    /// <summary>
    /// Passes on a change, then drops all others for a time on the scaled clock. The first such window opened when the current
    /// scene was loaded; later scene loads do not disturb it.
    /// </summary>
    public static IDisposable Throttle<T>(this Observable<T> source, float throttleTimeSeconds, Action<T>? onPassed)
    {
        double lastInvokeTime = Scenes.Active.LoadedAt;
        return source.Listen(value =>
        {
            double now = Time.On(Clock.Scaled);
            if ((float)(now - lastInvokeTime) >= throttleTimeSeconds)
            {
                lastInvokeTime = now;
                onPassed?.Invoke(value);
            }
        });
    }

    private static Action<T> Guarded<T>(string operation, Action<T> listener) => value =>
    {
        try
        {
            listener(value);
        }
        catch (Exception exception)
        {
            Log.Error($"[Observable.{operation}] Error: {exception}");
        }
    };
}
