/// <summary>Steers a body along a path to a target, and plans anew when the target moves.</summary>
public sealed class AStarAgent2D : Component, IDrawsGizmos
{
    public AStarPathfinder2D? _pathfinder;

    /// <summary>The object's own when none is set.</summary>
    public Body? _rb;

    public float _maxSpeed = 3.5f;
    public float _acceleration = 20;
    public float _stopDistance = 0.06f;
    public float _waypointReachDistance = 0.08f;
    public bool _repathWhenTargetMoved = true;
    public float _repathDistanceThreshold = 0.2f;
    public bool _drawAgentPath = true;

    /// <summary>
    /// The waypoints still to be walked are those from _pathIndex up to, but without, _pathLength;
    /// what lies beyond is left over from longer paths.
    /// </summary>
    private Vector3[] _pathBuffer = [];
    private int _pathLength;
    private int _pathIndex;
    private Vector3 _target;
    /// <summary>
    /// The target of the latest plan. SetTarget leaves it alone, and the gap between the two is
    /// what triggers a new plan.
    /// </summary>
    private Vector3 _lastRepathTarget;
    private Vector2 _currentVelocity;

    public bool IsMoving { get; private set; }

    /// <summary>
    /// Valid only while _pathIndex is below _pathLength.
    /// </summary>
    private Vector2 ToWaypoint => (_pathBuffer[_pathIndex] - Transform.Position).XY;

    private bool IsAtTarget => (_target - Transform.Position).XY.LengthSquared() <= _stopDistance * _stopDistance;

    /// <summary>
    /// Both sides are squared to spare a root: a threshold of 0.2 is compared as 0.04.
    /// </summary>
    private bool HasTargetMoved =>
        Vector3.DistanceSquared(_target, _lastRepathTarget) >= _repathDistanceThreshold * _repathDistanceThreshold;

    /// <summary>Plans at once, and stops when there is no way.</summary>
    public void MoveTo(Vector3 target)
    {
        if (!_pathfinder.IsAlive())
        {
            return;
        }

        // Makes a new array only when the length differs, so repeated plans over one grid reuse
        // the buffer.
        Array.Resize(ref _pathBuffer, _pathfinder.MaxPathLength);
        _target = _lastRepathTarget = target;
        _pathIndex = 0;
        // This also fails when the agent already stands in the target's cell, so the walk ends
        // there too. A successful plan leaves the velocity alone, and the body keeps its pace
        // through a new plan.
        IsMoving = _pathfinder.TryFindPath(Transform.Position, target, _pathBuffer, out _pathLength);
        if (!IsMoving)
        {
            Stop();
        }
    }

    /// <summary>Moves the target of a walk that is under way.</summary>
    public void SetTarget(Vector3 target) => _target = target;

    public void Stop()
    {
        IsMoving = false;
        _pathLength = _pathIndex = 0;
        SetVelocity(Vector2.Zero);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (_drawAgentPath)
        {
            gizmos.Chain(_pathBuffer[_pathIndex.._pathLength].Prepend(Transform.Position).Select(point => point.XY), Gizmos.Yellow);
        }
    }

    protected override void OnCreated() => _rb ??= Object.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (!IsMoving)
        {
            return;
        }

        // Checked before the end of the path, so that a target that moved on at the last moment is
        // still followed.
        if (_repathWhenTargetMoved && HasTargetMoved)
        {
            MoveTo(_target);
        }
        else if (_pathIndex >= _pathLength)
        {
            Stop();
        }
        else
        {
            FollowPath();
        }
    }

    private void FollowPath()
    {
        // Moves on by at most one waypoint in a physics step.
        if (ToWaypoint.LengthSquared() <= _waypointReachDistance * _waypointReachDistance)
        {
            _pathIndex++;
        }

        // The index may just have passed the last waypoint, and ToWaypoint would then read beyond
        // the path.
        if (_pathIndex < _pathLength)
        {
            AccelerateTowards(ToWaypoint.Normalized * _maxSpeed);
        }

        if (_pathIndex >= _pathLength - 1 && IsAtTarget)
        {
            Stop();
        }
    }

    private void AccelerateTowards(Vector2 desired)
    {
        var change = desired - _currentVelocity;
        // The velocity may change by this much in one step: 20 with a step of 0.02 seconds gives
        // 0.4, so reaching 3.5 from rest takes nine steps.
        float most = _acceleration * Time.PhysicsDelta;
        SetVelocity(change.Length() <= most ? desired : _currentVelocity + (change.Normalized * most));
    }

    private void SetVelocity(Vector2 velocity)
    {
        // Steering builds on this copy and not on the body's own velocity, so a push from a
        // collision does not enter the next step's sum.
        _currentVelocity = velocity;
        _rb?.Velocity = velocity;
    }
}
