using System.Net.NetworkInformation;

namespace Engine;

/// <summary>The state of the connection, and the bridge between work on the network and the main thread.</summary>
public static class Network
{
    private static int _inFlight;

    static Network() => ProcessState.OnReset(() => IsReachable = true);

    /// <summary>
    /// True unless switched off, since the game's services are local and need no connection. While it is false, requests and pings
    /// fail without being sent.
    /// </summary>
    public static bool IsReachable { get; set; } = true;

    internal static bool IsBusy => Volatile.Read(ref _inFlight) > 0;

    /// <summary>Whether a host answers an ICMP echo in time. Completes on the main thread, and never throws.</summary>
    public static async Task<bool> Ping(string host, float timeoutSeconds = 5f) => IsReachable && await InBackground(async () =>
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(host, TimeSpan.FromSeconds(timeoutSeconds))).Status == IPStatus.Success;
        }
        catch (Exception exception) when (exception is PingException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    });

    /// <summary>Runs work off the main thread. The result arrives inside a later frame.</summary>
    internal static async Task<T> InBackground<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref _inFlight);
        var task = Task.Run(work);

        // Only once the task has completed, or a headless clock would race ahead of an answer that it cannot see yet.
        _ = task.ContinueWith(static _ => Interlocked.Decrement(ref _inFlight), TaskScheduler.Default);
        do
        {
            await Async.NextFrame();
        }
        while (!task.IsCompleted);

        return await task;
    }
}
