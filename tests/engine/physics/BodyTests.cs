/*
 * Moves a Body with a constant velocity against edges, corners and solid shapes and checks where
 * it ends up. Each test adds colliders to the shared _body, sets its Velocity once and then
 * advances the host, by seconds with Run or by frames with Step. Expected positions follow from
 * the geometry, with a small tolerance for the gap kept to a wall.
 */
namespace Tests.Engine;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Body _body = new SceneObject("avatar").Add(new Body());

    private Vector2 Position => _body.Transform.Position.XY;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(60, false)]
    [InlineData(59, true)]
    [InlineData(63, false)]
    [InlineData(144, false)]
    [InlineData(5, true)]
    public void ABodySlidesEvenlyAlongAJointedWallAtAnyFrameRate(int framesPerSecond, bool isBox)
    {
        _body.Object.Add<Collider>(isBox ? new BoxCollider() : new CircleCollider());
        // The wall runs along y = 1 with a joint at each whole x from -5 to 54, so the body
        // crosses about fifteen joints in three seconds.
        new SceneObject("wall").Add(new EdgeCollider { Points = [.. Enumerable.Range(-5, 60).Select(x => new Vector2(x, 1))] });
        _body.Velocity = new Vector2(5, 5);
        // The body needs about 0.1 seconds to rise to the wall, so this first second leaves only
        // sliding to measure.
        _host.Run(1, 1f / framesPerSecond);
        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            var before = Position;
            _host.Step(1, 1f / framesPerSecond);
            Assert.Equal(before.X + (5f / framesPerSecond), Position.X, 0.002f);
            Assert.Equal(before.Y, Position.Y, 0.002f);
        }

        Assert.InRange(Position.Y, 0.47f, 0.501f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(10f)]
    public void ABodyComesToRestInACorner(float halfOpening)
    {
        _body.Object.Add(new CircleCollider());
        new SceneObject("wedge").Add(new EdgeCollider { Points = [new(-2, 2 * halfOpening), new(10, 0), new(-2, -2 * halfOpening)] });
        _body.Velocity = new Vector2(9, 0.5f);
        _host.Run(4);
        var resting = Position;
        for (var frame = 0; frame < 60; frame++)
        {
            _host.Step(1, Rng.Range(0.015f, 0.018f));
            Assert.InRange(Vector2.Distance(resting, Position), 0, 0.003f);
        }

        // The walls meet at (10, 0). A circle of radius 0.5 fits up to about x = 4 for a
        // half-opening of 0.5, and about x = 9.4 for 10.
        Assert.InRange(resting.X, 3, 9.5f);
    }

    [Fact]
    public void NoWalkLeavesAJaggedIsland()
    {
        // 300 points at 1.2 degrees apart close the circle, with the radius jumping between 17 and
        // 20.
        Vector2[] shore = [.. Enumerable.Range(0, 300).Select(i => Vector2.UnitX.Rotated(i * 1.2f) * Rng.Range(17f, 20f))];
        new SceneObject("shore").Add(new EdgeCollider { Points = shore, Closed = true });
        // A trigger of the same outline does not block the body and serves only to ask whether it
        // is still inside.
        var island = new SceneObject("island").Add(new PolygonCollider { Points = shore, IsTrigger = true });
        _body.Object.Add(new CapsuleCollider { Size = new Vector2(1, 0.5f) });
        for (var turn = 0; turn < 60; turn++)
        {
            _body.Velocity = Rng.InsideUnitCircle.Normalized * 40;
            // At speed 40 a frame of 0.3 seconds covers 12 units, so the shore must hold against
            // long steps too.
            _host.Step(5, Rng.Range(0.005f, 0.3f));
            Assert.True(island.Contains(Position));
        }
    }

    [Fact]
    public void ABodyWalksOutOfARockItWasPutInAndIsNotStoppedByItsLoad()
    {
        _body.Object.Add(new CircleCollider());
        _body.Object.AddChild("load").Place(-0.5f, 0).Add(new BoxCollider());
        new SceneObject("rock").Place(1, 0).Add(new BoxCollider { Size = new Vector2(4, 9) });
        _body.Velocity = new Vector2(-1, 0);
        _host.Run(1);

        // The rock's left side is at x = -1, so the circle is free at -1.5, and one second of
        // walking adds another -1.
        Assert.Equal(-2.5f, Position.X, 0.05f);
    }
}
