/// <summary>The guide arrow, which circles the avatar and points at a target.</summary>
public sealed class TutorialNavigation : Component
{
    /// <summary>
    /// Squared length, in world units, under which two points count as one. No direction can be
    /// taken from such a short vector, so the arrow then neither turns nor leads.
    /// </summary>
    private const float SamePlaceSqr = 0.0001f;

    public Transform? target;
    public Transform? followTarget;
    public Vector3 offset = new(0, 2, 0);
    public bool rotateToTarget = true;

    /// <summary>In degrees; the default suits a picture that points up.</summary>
    public float angleOffset = -90f;

    public bool keepFixedDistanceFromFollowTarget = true;
    public float fixedDistance = 2f;
    public bool hideIfNoTarget = true;
    public bool hideWhenClose;
    public float hideDistance = 0.5f;

    /// <summary>
    /// The last target handed to SetTarget. ClearTarget leaves it alone, which is how a repeated
    /// target is recognised after clearing.
    /// </summary>
    private Transform? oldTarget;

    public void SetTarget(Transform? newTarget)
    {
        // Compared with oldTarget, not target, so a caller may repeat the same target every frame
        // without undoing ClearTarget. A different value, null included, has to come in between.
        if (newTarget != oldTarget)
        {
            target = oldTarget = newTarget;
        }

        UpdateArrow();
    }

    /// <summary>Setting the same target again does not bring the arrow back.</summary>
    public void ClearTarget()
    {
        target = null;
        SetVisible(false);
    }

    public void SetVisible(bool value) => Get<WorldRenderer>()?.Enabled = value;

    protected override void OnAfterFrame() => UpdateArrow();

    private void UpdateArrow()
    {
        // Without a living target the arrow is hidden, or, if hideIfNoTarget is off, stays where
        // it last stood.
        if (!target.IsAlive())
        {
            if (hideIfNoTarget)
            {
                SetVisible(false);
            }

            return;
        }

        // Moves first, because distance and angle below are measured from the arrow's new place,
        // not from the avatar.
        Follow(target.Position.XY);
        var toTarget = target.Position.XY - Transform.Position.XY;
        bool isShown = !hideWhenClose || toTarget.Length() > hideDistance;
        SetVisible(isShown);
        if (isShown && rotateToTarget && toTarget.LengthSquared() > SamePlaceSqr)
        {
            // A target straight to the right gives 0 degrees, and the default offset makes it -90,
            // which turns an upward picture to the right.
            Transform.EulerAngles = new Vector3(0, 0, MathF.Atan2(toTarget.Y, toTarget.X) * Maths.RadiansToDegrees + angleOffset);
        }
    }

    private void Follow(Vector2 goal)
    {
        if (!followTarget.IsAlive())
        {
            return;
        }

        // With the avatar at (0, 0), the goal at (10, 0) and the default distance and offset, the
        // lead is (2, 0) and the arrow lands at (2, 2).
        var way = goal - followTarget.Position.XY;
        bool isLeading = keepFixedDistanceFromFollowTarget && way.LengthSquared() > SamePlaceSqr;
        var lead = isLeading ? way.Normalized * fixedDistance : Vector2.Zero;
        Transform.Position = followTarget.Position + new Vector3(lead, 0f) + offset;
    }
}
