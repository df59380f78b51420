public sealed partial class AnimalPos
{
    /// <summary>The square of a length too short to have a direction.</summary>
    private const float NegligibleSquared = 0.0001f;

    public LayerMask obstacleMask;

    /// <summary>Tells land from sea, since only the shoreline itself is an obstacle. All is land when unset.</summary>
    public Predicate<Vector2>? isAshore;

    public float checkRadius = 0.18f;
    public Vector2 checkBoxSize = new(0.4f, 0.4f);
    public bool useBoxCheck;
    public float rescueStepDistance = 0.5f;
    public int maxRescueSteps = 100;
    public int angleSamplesPerStep = 5;
    public float angleStepDeg = 20f;

    public bool IsBlocked(Vector3 pos) => isAshore?.Invoke(pos.XY) == false || TouchesObstacle(pos.XY);

    /// <summary>Moves it out of an obstacle, to the nearest free point towards the middle of the map. True if it moved.</summary>
    public bool SnapToSafePositionIfBlocked()
    {
        var start = Transform.Position;
        var safe = IsBlocked(start) ? FindNearestSafePositionTowardMapCenter(start) : start;
        if (Vector3.DistanceSquared(safe, start) <= NegligibleSquared)
        {
            return false;
        }

        Transform.Position = safe;
        if (HoldsAnimal)
        {
            _currentAnimalPrefab.Transform.LocalPosition = Vector3.Zero;
            _currentAnimalPrefab.Transform.LocalEulerAngles = Vector3.Zero;
            _currentAnimalPrefab.Transform.LocalScale = Vector3.One;
        }

        return true;
    }

    private bool TouchesObstacle(Vector2 point) => useBoxCheck
        ? Physics.OverlapBox(point, checkBoxSize, layers: obstacleMask).IsAlive()
        : Physics.OverlapCircle(point, checkRadius, obstacleMask).IsAlive();

    private Vector3 FindNearestSafePositionTowardMapCenter(Vector3 start)
    {
        var inwards = start.XY.LengthSquared() <= NegligibleSquared ? Vector2.UnitY : (-start.XY).Normalized;
        for (int ring = 1; ring <= maxRescueSteps; ring++)
        {
            for (int sample = 0; sample < angleSamplesPerStep; sample++)
            {
                // Straight on first, then ever further to the left and to the right in turn.
                int turns = (sample + 1) / 2 * (int.IsOddInteger(sample) ? 1 : -1);
                var candidate = start + (inwards.Rotated(turns * angleStepDeg) * (rescueStepDistance * ring)).WithZ();
                if (!IsBlocked(candidate))
                {
                    return candidate;
                }
            }
        }

        return start;
    }

    /// <summary>The last free point of a straight push.</summary>
    private Vector3 CalculateSafeTarget(Vector3 start, Vector3 direction, float distance, int steps)
    {
        steps = Math.Max(1, steps);
        var stride = direction.Normalized * (distance / steps);
        var reached = start;
        for (int step = 0; step < steps && !IsBlocked(reached + stride); step++)
        {
            reached += stride;
        }

        return reached;
    }
}
