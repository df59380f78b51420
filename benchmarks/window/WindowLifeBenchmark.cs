/*
 * Launches the built game as a separate process and polls its journal until the end of the splash
 * is logged, then reports the elapsed time, whole and less the waits that the splash takes on a
 * manual clock. On Linux it goes on to minimise the window and measure processor use. Results are
 * yielded lazily, so each stage runs only as the caller enumerates.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>The shipped executable from outside: how soon it hands over control, and what it costs while minimised.</summary>
internal sealed class WindowLifeBenchmark : IBenchmark
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public IEnumerable<Result> Run()
    {
        if (!WindowedGame.HasDisplay)
        {
            yield break;
        }

        // Worked out before the launch, because the game's stopwatch starts in its constructor and
        // would count this work too.
        var fixedWaits = FixedWaits();
        using var game = new WindowedGame("Chattervale.dll");
        while (!HasHandedOver(game) && !game.Process.HasExited)
        {
            Thread.Sleep(Glance);
        }

        // Read once before the first yield, so that time the caller spends on a result is not
        // counted.
        var handOver = game.Age.Elapsed.TotalSeconds;
        yield return new Result("Start: from launch to hand-over", handOver, "s");
        yield return new Result("Start: of that, beyond the splash's fixed waits", handOver - fixedWaits, "s", Limit: 1.5);
        if (OperatingSystem.IsLinux())
        {
            var title = ChattervaleGame.Definition.Name;
            Process.Start("xdotool", ["search", "--onlyvisible", "--name", title, "windowminimize"]).WaitForExit();
            Thread.Sleep(Settling);
            yield return new Result("Minimised: share of one core", 100 * ShareOfCore(game.Process), "%", Limit: 2);
        }
    }

    /// <summary>The splash's seconds on a manual clock, at its own frame rate, where work takes no time.</summary>
    private static double FixedWaits()
    {
        using var rig = new Rig(ChattervaleGame.Definition, Veteran.MoveInto);
        var frameSeconds = 1f / Application.TargetFrameRate;
        while (SplashCtrl.HasInstance)
        {
            rig.Host.Step(1, frameSeconds);
        }

        return Time.Real;
    }

    private static bool HasHandedOver(WindowedGame game)
    {
        var journal = new FileInfo(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));
        if (!journal.Exists)
        {
            return false;
        }

        // Shares write access, because the game may still have the journal open.
        using var reader = new StreamReader(journal.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("splash_loading_end");
    }

    private static double ShareOfCore(Process process)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watching);
        process.Refresh();
        // For example, 0.2 s of processor time in the 10 s watched gives 0.02, which Run reports
        // as 2 %.
        return (process.TotalProcessorTime - before) / Watching;
    }
}
