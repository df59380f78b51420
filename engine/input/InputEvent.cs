namespace Engine;

/// <summary>What a host reports to <see cref="GameLoop.Send"/>. Positions are window pixels from the lower left corner.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

/// <summary>In notches; positive Y is away from the player.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>A key that repeats is reported as down again.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>A reading of the motion sensors, on a device that has them.</summary>
public sealed record MotionSensed(Vector3 Acceleration, Vector3 RotationRate) : InputEvent;

/// <summary>How a device with a gyroscope is held.</summary>
public sealed record GyroscopeSensed(Quaternion Attitude, Vector3 Gravity) : InputEvent;
