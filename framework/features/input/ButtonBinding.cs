namespace Velk;

/// <summary>A key, a mouse button or both, either of which presses an action.</summary>
public sealed class ButtonBinding
{
    public Key key;
    public MouseButtonID mouseButton = MouseButtonID.None;

    internal bool IsHeld =>
        (key != Key.None && Input.Keys.IsHeld(key))
            || (mouseButton != MouseButtonID.None && Input.Mouse.IsHeld((MouseButton)mouseButton));

    public void SetKey(Key newKey) => key = newKey;

    public void SetMouseButton(MouseButtonID newMouseButton) => mouseButton = newMouseButton;
}
