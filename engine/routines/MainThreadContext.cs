using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings the continuations of awaited tasks back to the game loop, from whichever thread completed them.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}
