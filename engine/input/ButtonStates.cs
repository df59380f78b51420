/*
 * Keeps two sets, the buttons held and those changed since BeginFrame, and derives presses and
 * releases from both. BeginFrame must therefore run before the frame's first Set.
 */
namespace Engine;

/// <summary>Which of a device's buttons are down, and which changed in this frame.</summary>
public sealed class ButtonStates<T> where T : struct, Enum
{
    private readonly HashSet<T> _held = [];
    private readonly HashSet<T> _changed = [];

    public bool IsHeld(T button) => _held.Contains(button);

    public bool WasPressed(T button) => _changed.Contains(button) && IsHeld(button);

    public bool WasReleased(T button) => _changed.Contains(button) && !IsHeld(button);

    internal bool HasChanged(T button) => _changed.Contains(button);

    internal void BeginFrame() => _changed.Clear();

    internal void Set(T button, bool isDown)
    {
        // Add and Remove return false when nothing changes, so a repeated key-down is no new
        // press.
        if (isDown ? _held.Add(button) : _held.Remove(button))
        {
            _changed.Add(button);
        }
    }

    internal void ReleaseAll()
    {
        _changed.UnionWith(_held);
        _held.Clear();
    }
}
