namespace Engine;

/// <summary>What the pointer is doing. Positions are screen pixels from the bottom left.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Delta">How far the pointer moved since the previous frame.</param>
/// <param name="Wheel">Notches that the wheel turned in this frame; positive y is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Vector2 Wheel);
