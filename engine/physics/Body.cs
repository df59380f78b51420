namespace Engine;

/// <summary>
/// Moves its object at a velocity, sliding the object's solid colliders along those of others. There is no mass, gravity
/// or friction, and nothing is pushed. To teleport it, set the transform's position.
/// </summary>
public sealed class Body : Component
{
    /// <summary>World units a second, kept until it is set again.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnEnabled() => Physics.World.Bodies.Add(this);

    protected override void OnDisabled() => Physics.World.Bodies.Remove(this);
}
