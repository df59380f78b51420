using System.Diagnostics;

namespace Benchmarks;

/// <summary>Times whole frames with a plain loop.</summary>
internal static class Measure
{
    private const int Frames = 120;
    private const int LeastWarmUpFrames = 60;

    /// <summary>Long enough for the runtime to have optimised what is hot.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    /// <summary>The median milliseconds of each action. They take turns, so that a busy machine slows all alike.</summary>
    public static double[] Milliseconds(params Action[] actions)
    {
        Array.ForEach(actions, WarmUp);
        var times = Array.ConvertAll(actions, _ => new double[Frames]);
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                times[i][frame] = Once(actions[i]);
            }
        }

        return Array.ConvertAll(times, samples => samples.Order().ElementAt(Frames / 2));
    }

    /// <summary>The milliseconds of one call.</summary>
    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The mean bytes that the action allocates on the managed heap.</summary>
    public static double Bytes(Action action)
    {
        WarmUp(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            action();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    private static void WarmUp(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < LeastWarmUpFrames || Stopwatch.GetElapsedTime(start) < WarmUpTime; frame++)
        {
            action();
        }
    }
}
