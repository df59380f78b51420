/*
 * Steps each world through a long stroll and times every step on its own, so that rare slow frames
 * show in the percentile and the worst. Garbage is read from the runtime's counters before and
 * after the loop.
 */
namespace Benchmarks;

/// <summary>Ten minutes of walking about, without drawing.</summary>
internal sealed class FrameWorkBenchmark : IBenchmark
{
    /// <summary>
    /// Ten minutes of 60 seconds at 60 frames: 36,000 steps.
    /// </summary>
    private const int Frames = 10 * 60 * 60;

    public IEnumerable<Result> Run() => GameRig.Both.SelectMany(world => Play(world.Name, world.Start));

    private static IEnumerable<Result> Play(string world, Func<Rig> start)
    {
        using var rig = start();
        var times = new double[Frames];
        void Step() => rig.Host.Step();
        // One delegate for all frames, so that the loop does not add garbage of its own to the
        // count.
        Action step = Step;
        Stroll.Begin();

        // What earlier benchmarks left behind is not this one's to collect.
        GC.Collect();
        // Read after the forced collection, which would otherwise count against the limit of 0.
        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetTotalAllocatedBytes());
        for (var frame = 0; frame < Frames; frame++)
        {
            times[frame] = Measure.Once(step);
        }

        (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration) - collections, GC.GetTotalAllocatedBytes() - bytes);
        // Sorting makes the indexes below percentiles: 18,000 is the median and 35,640 the 99th.
        Array.Sort(times);
        yield return new Result($"{world}: a frame's work, median", times[Frames / 2], "ms");
        yield return new Result($"{world}: a frame's work, 99th percentile", times[Frames * 99 / 100], "ms", Limit: 2);
        yield return new Result($"{world}: a frame's work, worst", times[^1], "ms");
        yield return new Result($"{world}: allocated in a frame", (double)bytes / Frames, "bytes");
        yield return new Result($"{world}: full collections in 10 minutes", collections, "", Limit: 0);
    }
}
