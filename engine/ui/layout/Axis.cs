namespace Engine;

/// <summary>A direction of the UI plane. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
