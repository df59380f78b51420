namespace Benchmarks;

/// <summary>Moves the avatar round the island at its walking pace, so that new ground keeps coming into view.</summary>
internal sealed class Stroll : Component
{
    private const float Pace = 7;

    private static readonly Vector2[] Route =
    [
        new(0, 0), new(21, -1), new(37, 10), new(51, 14), new(53, -23), new(24, -4), new(4, -15), new(-23, -4), new(-53, -23),
        new(-53, 13), new(-20, -1), new(-14, 25), new(-15, 45), new(-23, 56), new(-14, 25), new(16, 25), new(17, 45), new(16, 25),
    ];

    private int _next;

    public static Stroll Begin() => Player.Instance.Object.Add(new Stroll());

    protected override void OnFrame()
    {
        var way = Route[_next] - Transform.Position.XY;
        var step = Pace * Time.Delta;
        Transform.Position += (way.Normalized * step).WithZ();
        if (way.Length() <= step)
        {
            _next = (_next + 1) % Route.Length;
        }
    }
}
