/*
 * Brings each world to its busiest view, lets it settle and then times the engine against a
 * BareView of the same moment, with a limit on the ratio.
 */
namespace Benchmarks;

/// <summary>The busiest view of each world with its HUD, drawn by the engine and by Skia alone.</summary>
internal sealed class GameDrawingBenchmark : IBenchmark
{
    private const float SettlingSeconds = 3;

    public IEnumerable<Result> Run() => GameRig.Both.SelectMany(world => Draw(world.Name, world.Start));

    private static IEnumerable<Result> Draw(string world, Func<Rig> start)
    {
        using var rig = start();
        Worlds.GoToBusiestView();
        rig.Host.Run(SettlingSeconds);
        // Taken after settling. The host is not stepped again, so the snapshot still matches the
        // scene while both are timed.
        var bare = new BareView();
        var times = Measure.Milliseconds(() => Renderer.DrawLive(rig.Canvas), () => bare.Draw(rig.Canvas));
        yield return new Result($"{world}: {bare.Pictures} pictures and {bare.Texts} texts, raster: engine", times[0], "ms");
        yield return new Result($"{world}: the same by bare Skia", times[1], "ms");
        yield return new Result($"{world}: engine / bare", times[0] / times[1], "times", Limit: 1.25);
    }
}
