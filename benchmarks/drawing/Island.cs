/*
 * Builds a large, repeatable ground from two shapes, a stroke and scattered decals.
 */
namespace Benchmarks;

/// <summary>Ground as large as the game's, with a shore, a path and thousands of decals.</summary>
internal static class Island
{
    private const int Corners = 60;
    private const int Decals = 6000;

    private static readonly Vector2 Radii = new(100, 70);

    public static void Build()
    {
        var ground = new SceneObject("Ground").Add(new GroundRenderer { SortingOrder = short.MinValue });
        // A corner every 6 degrees on an ellipse, with every other one pushed out by 5 percent to
        // make the coast jagged.
        Vector2[] coast = [.. Enumerable.Range(0, Corners)
            .Select(i => Vector2.UnitX.Rotated(360f * i / Corners) * Radii * (1 + (i % 2 * 0.05f)))];
        ground.AddShape(coast, Color.Hex(0xf5e3a8), margin: 2);
        ground.AddShape(coast, Color.Hex(0x9bd861));
        ground.AddStroke([.. Enumerable.Range(-9, 19).Select(i => new Vector2(i * 10, i % 2 * 3))], 2, Color.Hex(0xeed89b));
        // The fixed seed puts the decals in the same places on each run, so that timings can be
        // compared. They fill the box around the ellipse, so some fall beyond the coast.
        var random = new Random(1);
        for (var i = 0; i < Decals; i++)
        {
            ground.AddDecal(
                Sprite.Load("effects/leaf"), new Vector2((random.NextSingle() * 2) - 1, (random.NextSingle() * 2) - 1) * Radii);
        }
    }
}
