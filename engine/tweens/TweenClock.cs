namespace Engine;

/// <summary>The time that drives a tween.</summary>
public enum TweenClock
{
    Scaled,
    Unscaled,
    PhysicsStep,
}
