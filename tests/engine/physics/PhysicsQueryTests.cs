/*
 * Checks the overlap, ray and cast queries of Physics against shapes whose distances can be worked
 * out by hand. No frame is run between placing or scaling an object and asking about it, so the
 * queries must see the change at once.
 */
namespace Tests.Engine;

public sealed class PhysicsQueryTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OverlapsSeeAMirroredConcavePolygonAtOnce()
    {
        var ground = new SceneObject("ground") { Layer = "Ground" };
        var corner = ground.Add(new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 4), new(0, 4)] });
        Assert.Same(corner, Physics.OverlapPoint(new Vector2(3, 0.5f), LayerMask.Of("Water", "Ground")));
        Assert.Null(Physics.OverlapPoint(new Vector2(3, 0.5f), LayerMask.Of("Water")));

        // Mirrors and doubles the L: its upright now covers x from -2 to 0, and its foot x from -8
        // to 0 up to y = 1.
        ground.Transform.LocalScale = new Vector3(-2, 1, 1);
        var notch = new Vector2(-5, 3);
        Assert.Null(Physics.OverlapPoint(new Vector2(3, 0.5f)));
        // The notch point is 2 above the foot and 3 from the upright, so a radius of 1.9 misses
        // and 2.1 touches.
        Assert.Null(Physics.OverlapCircle(notch, 1.9f));
        Assert.Same(corner, Physics.OverlapCircle(notch, 2.1f));
        Assert.Null(Physics.OverlapBox(notch, new Vector2(5, 0.1f)));
        // Upright, the box reaches from y = 0.5 to 5.5 and dips into the foot. Lying flat it ends
        // at x = -2.5, short of the upright.
        Assert.Same(corner, Physics.OverlapBox(notch, new Vector2(5, 0.1f), degrees: 90));
        // The box swallows the whole shape, so no outlines cross and the overlap must be found by
        // containment.
        Assert.Same(corner, Physics.OverlapBox(notch, new Vector2(900, 900)));
    }

    [Fact]
    public void RaysAndCastsReportNearestFirst()
    {
        var box = new SceneObject("box").Place(10, 0).Add(new BoxCollider { Size = new Vector2(2, 2) });
        var ball = new SceneObject("ball").Place(5, 0).Add(new CircleCollider { Radius = 1 });
        var hits = new List<RayHit>();
        // The direction has length 3, yet distances come back in world units. The box was added
        // first but is listed second.
        Physics.Raycast(Vector2.Zero, new Vector2(3, 0), float.PositiveInfinity, hits);
        Assert.Equal([new(ball, new(4, 0), -Vector2.UnitX, 4), new(box, new(9, 0), -Vector2.UnitX, 9)], hits);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 3.9f));
        Assert.Null(Physics.Raycast(Vector2.Zero, -Vector2.UnitX));

        // The list is emptied before it is refilled, and the cast collider does not report itself.
        // The gap from 6 to 9 gives the distance 3.
        Physics.Cast(ball, Vector2.UnitX, 10, hits);
        Assert.Equal([new(box, new(9, 0), -Vector2.UnitX, 3)], hits);

        Physics.Cast(box, -Vector2.UnitX, 10, hits);
        Assert.Equal([new(ball, new(6, 0), Vector2.UnitX, 3)], hits);
    }
}
