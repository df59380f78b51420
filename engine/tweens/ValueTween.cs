namespace Engine;

/// <summary>Moves one value (a number or a vector) from where it stands to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _addScaled;
    private readonly T _end;
    private T _start;
    private T _change;

    /// <summary><paramref name="addScaled"/> gives a + b × factor, which is all the arithmetic that a tween needs.</summary>
    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> addScaled)
        : base(duration, target: null)
    {
        _get = get;
        _set = set;
        _end = end;
        _addScaled = addScaled;
    }

    private protected override void Begin()
    {
        _start = _get();
        _change = _addScaled(_end, _start, -1);
    }

    private protected override void Show(float progress)
    {
        var amount = progress + Increments;
        _set(amount == 1 ? _end : _addScaled(_start, _change, amount));
    }
}
