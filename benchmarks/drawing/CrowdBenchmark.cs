/*
 * Times the same crowd through the engine and through bare Skia on one canvas, and limits the
 * ratio, which depends less on the machine than milliseconds do.
 */
namespace Benchmarks;

/// <summary>What the engine adds to the cost of drawing.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(Crowd.Build);
        // Made after the rig, because it reads the main camera's size.
        var bare = new BareCrowd();
        var times = Measure.Milliseconds(rig.Frame, () => bare.Draw(rig.Canvas));
        yield return new Result("2,000 moving sprites and 100 labels, raster: engine", times[0], "ms");
        yield return new Result("2,000 moving sprites and 100 labels, raster: bare Skia", times[1], "ms");
        yield return new Result(
            "2,000 moving sprites and 100 labels, raster: engine / bare", times[0] / times[1], "times", Limit: 1.25);
    }
}
