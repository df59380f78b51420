namespace Velk;

/// <summary>Which way the wheel turned. The module reports no sideways turns.</summary>
public enum MouseScrollDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
