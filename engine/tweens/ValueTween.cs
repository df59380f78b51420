namespace Engine;

/// <summary>Moves one value (a number, a vector or a colour) from where it stands to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _addScaled;
    private T? _givenStart;
    private T _start;
    private T _end;
    private T _change;
    private bool _isRelative;

    /// <summary><paramref name="addScaled"/> gives a + b × factor, which is all the arithmetic that a tween needs.</summary>
    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> addScaled)
        : base(duration, target: null)
    {
        _get = get;
        _set = set;
        _end = end;
        _addScaled = addScaled;
    }

    /// <summary>Starts from this value, which is written at once even if the tween is delayed.</summary>
    public ValueTween<T> From(T start)
    {
        _givenStart = start;
        _set(start);
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public ValueTween<T> Relative()
    {
        _isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _get();
        _end = _isRelative ? _addScaled(_start, _end, 1) : _end;
        _change = _addScaled(_end, _start, -1);
    }

    private protected override void Show(float progress)
    {
        var amount = progress + Increments;
        _set(amount == 1 ? _end : _addScaled(_start, _change, amount));
    }
}
