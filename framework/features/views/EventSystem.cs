namespace Velk;

/// <summary>A scene's handle on the pointer and the keyboard focus, which the engine itself delivers to the UI.</summary>
public sealed class EventSystem : Component
{
    public bool IsPointerOverUi => Pointer.IsOverUi;

    /// <summary>The object that has the keyboard, if any.</summary>
    public SceneObject? Focused => Input.KeyboardOwner.IsAlive() ? Input.KeyboardOwner.Object : null;
}
