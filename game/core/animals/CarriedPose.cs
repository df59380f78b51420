/// <summary>
/// Shows a carried animal above the avatar's head. Only its picture and labels rise: the animal itself stays by the avatar's
/// feet, where its land is judged, its coins fall and its place is saved.
/// </summary>
public sealed class CarriedPose : Component
{
    /// <summary>About where a carried animal's face is, above the animal's own place.</summary>
    public const float HeadHeight = 3.6f;

    private const float LiftSeconds = 0.2f;
    private const float LowerSeconds = 0.14f;

    /// <summary>In the tilted frame of the carry point.</summary>
    private static readonly Vector3 Overhead = new(-0.15f, 2.7f, 0);

    /// <summary>Takes back most of the carry point's tilt, so that the animal sits rather than slides.</summary>
    private static readonly Vector3 Lean = new(0, 0, 14);

    public required Transform Figure { get; init; }

    public required SpriteRenderer Shadow { get; init; }

    public void Lift()
    {
        Shadow.Enabled = false;
        Figure.KillTweens();
        Figure.LocalEulerAngles = Lean;
        Figure.TweenLocalPosition(Overhead, LiftSeconds).Ease(Ease.OutBack);
    }

    public void Lower()
    {
        Shadow.Enabled = true;
        Figure.KillTweens();
        Figure.LocalEulerAngles = Vector3.Zero;
        Figure.TweenLocalPosition(Vector3.Zero, LowerSeconds).Ease(Ease.InQuad);
    }
}
