namespace Playground;

/// <summary>Steers a body by the keys or the joystick, and keeps it sorted by its height in the world.</summary>
internal sealed class Walker : Component
{
    private const float Speed = 8f;

    public required Body Body { get; init; }
    public required Joystick Joystick { get; init; }
    public required Animator Animator { get; init; }
    public required SpriteRenderer Picture { get; init; }

    protected override void OnPhysicsStep()
    {
        var direction = new Vector2(Input.Horizontal, Input.Vertical) + Joystick.Direction;
        Body.Velocity = direction / MathF.Max(1f, direction.Length()) * Speed;
        Animator.SetFlag("isWalking", direction != Vector2.Zero);
        Picture.FlipX = direction.X == 0f ? Picture.FlipX : direction.X > 0f;
    }

    protected override void OnAfterFrame() => Picture.SortingOrder = Yard.OrderAt(Transform.Position.Y);
}
