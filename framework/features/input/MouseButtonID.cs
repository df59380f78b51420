namespace Velk;

/// <summary>A mouse button of a binding, numbered as the engine's.</summary>
public enum MouseButtonID
{
    None = -1,
    Left = 0,
    Right = 1,
    Middle = 2,
}
