/*
 * Checks that an enemy steers round a wall to the avatar and picks its state by distance. AddEnemy
 * bakes a grid from the obstacles already in the scene and hands it to the enemy's pathfinder, so
 * the wall must be placed first. The test runs the chase until the enemy goes idle, then sets it
 * at chosen distances and reads its state after one step.
 */
namespace Tests.Game;

public sealed class EnemyTests
{
    [Fact]
    public void AnEnemyChasesTheAvatarRoundAWallAndChoosesItsStateByDistance()
    {
        using var host = GameHost.Play();
        new SceneObject("Wall").Place(-3, -2).OnLayer(Layers.Obstacle).Add(new BoxCollider { Size = new(1, 5) });
        var enemy = AddEnemy(new Vector2(-6, -2));

        host.Run(0.4f);
        host.Screenshot("enemy-chase");
        Assert.Equal(EnemyDefender.RunState, enemy._animator!.CurrentState);
        // The condition also asserts, whenever it is evaluated, that the enemy's position is not
        // inside an obstacle.
        host.RunUntil(() =>
        {
            Assert.Null(Physics.OverlapPoint(enemy.Transform.Position.XY, LayerMask.Of(Layers.Obstacle)));
            return enemy.State == EnemyDefender.EnemyState.Idle;
        });
        Assert.Equal(Player.IdleState, enemy._animator.CurrentState);
        Assert.False(enemy._steeringAgent.IsMoving);

        (float Distance, EnemyDefender.EnemyState State)[] cases =
        [
            (0.5f, EnemyDefender.EnemyState.Attack), (0.51f, EnemyDefender.EnemyState.Idle),
            (1, EnemyDefender.EnemyState.Idle), (1.01f, EnemyDefender.EnemyState.Move),
        ];
        foreach (var (distance, state) in cases)
        {
            // The depth offset of 9 must not count. Both limits are inclusive: 0.5 attacks and
            // 0.51 idles, 1 idles and 1.01 moves.
            enemy.Transform.Position = Player.Instance.Transform.Position + new Vector3(distance, 0, 9);
            host.Step();
            Assert.Equal(state, enemy.State);
        }
    }

    private static EnemyDefender AddEnemy(Vector2 place)
    {
        var grid = new GridBakeData2D();
        var ground = new SceneObject("Grid").With(new GizmoRenderer())
            .With(new Collider2DScannerDebug { boxCenter = new(-3, 0), boxAngle = 30 });
        ground.Add(new GridBaker2D { obstacleMask = LayerMask.Of(Layers.Obstacle), bakeData = grid, drawPreview = false }).Bake();
        var imp = new SceneObject("Imp").Place(place).With(new Body()).With(new GizmoRenderer());
        imp.AddStandingSprite("characters/imp");
        return imp.Add(new EnemyDefender
        {
            _steeringAgent = imp.Add(new AStarAgent2D { _pathfinder = ground.Add(new AStarPathfinder2D { _bakeData = grid }) }),
            _animator = imp.Add(new Animator()).State(Player.IdleState).State(EnemyDefender.RunState),
        });
    }
}
