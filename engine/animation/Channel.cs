namespace Engine;

/// <summary>
/// One animated property, shared by all the clips of an animator that key it, which is what lets them be blended. With a
/// getter it has a rest value, to which it returns in states that do not key it.
/// </summary>
internal sealed class Channel(object identity, Func<Vector2>? get, Action<Vector2> set)
{
    private Vector2? _shown;
    private Vector2? _fadingFrom;

    public object Identity => identity;

    public Vector2? Rest { get; private set; }

    /// <summary>Notes the value to fade from. The value found the very first time is the rest value.</summary>
    public void BeginState()
    {
        Rest ??= get?.Invoke();
        _fadingFrom = _shown ??= Rest;
    }

    /// <summary>Shows a keyed value, or rest without one. A channel already at rest is left to whoever else may move it.</summary>
    public void Show(Vector2? keyed, float weight)
    {
        if ((keyed ?? Rest) is not { } value || (keyed is null && _shown == Rest))
        {
            return;
        }

        _shown = weight < 1 && _fadingFrom is { } from ? Vector2.Lerp(from, value, weight) : value;
        set(_shown.Value);
    }
}
