/// <summary>A prototype that chases the avatar over a grid. It stands in no scene of the game, and its attack does nothing.</summary>
public sealed class EnemyDefender : Component, IDrawsGizmos
{
    public const string RunState = "Player_Run";

    public required AStarAgent2D _steeringAgent;
    public Animator? _animator;
    public float _attackRange = 0.5f;
    public float _moveRange = 1;
    public float _attackCooldown = 0.5f;

    private float _timer;

    public enum EnemyState
    {
        Idle,
        Move,
        Attack,
    }

    public EnemyState State { get; private set; }

    /// <summary>What an attack does is not settled yet, so it does nothing.</summary>
    public void Attack() { }

    /// <summary>For an animation event of the run; the enemy has no step sound yet.</summary>
    public void PlayStepSound() { }

    public void DrawGizmos(Gizmos gizmos)
    {
        gizmos.Circle(Transform.Position.XY, _attackRange, Color.Red);
        gizmos.Circle(Transform.Position.XY, _moveRange, Gizmos.Yellow);
    }

    protected override void OnFrame()
    {
        if (!Player.HasInstance || !_steeringAgent.IsAlive())
        {
            return;
        }

        var prey = Player.Instance.Transform.Position;
        _timer += Time.Delta;
        ChangeState(StateAt(Vector2.Distance(Transform.Position.XY, prey.XY)));
        if (State == EnemyState.Move)
        {
            _steeringAgent.MoveTo(prey);
            return;
        }

        _steeringAgent.Stop();
        if (State == EnemyState.Attack && _timer >= _attackCooldown)
        {
            _timer = 0;
        }
    }

    private EnemyState StateAt(float distance) =>
        distance <= _attackRange ? EnemyState.Attack : distance > _moveRange ? EnemyState.Move : EnemyState.Idle;

    private void ChangeState(EnemyState newState)
    {
        if (newState == State)
        {
            return;
        }

        if (State == EnemyState.Move)
        {
            _animator?.Play(Player.IdleState);
        }

        State = newState;
        if (State == EnemyState.Move)
        {
            _animator?.Play(RunState);
        }
        else if (State == EnemyState.Attack)
        {
            _timer = _attackCooldown;
        }
    }
}
