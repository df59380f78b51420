/*
 * Input.FirstTouch builds this value from the mouse state at each read.
 */
namespace Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
