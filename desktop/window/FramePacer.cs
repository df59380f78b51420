using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Sleeps away what is left of each frame's share of a second. A late frame is not made up for by hurrying the next.
/// </summary>
internal sealed class FramePacer
{
    // Where the display sets the pace, the timer runs a little ahead so that the two never beat against each other. It still
    // runs, because a driver may promise to wait for the display and not do so.
    private const double SyncHeadroom = 1.02;

    private long _due = Stopwatch.GetTimestamp();

    public void WaitForNextFrame(double refreshRate)
    {
        long now = Stopwatch.GetTimestamp();
        _due = Math.Max(now, _due + (long)(Stopwatch.Frequency / FramesPerSecond(refreshRate)));
        if (_due > now)
        {
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);
        }
    }

    private static double FramesPerSecond(double refreshRate)
    {
        double wanted = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : refreshRate;
        return Application.VSyncCount > 0 && wanted * SyncHeadroom >= refreshRate ? refreshRate * SyncHeadroom : wanted;
    }
}
