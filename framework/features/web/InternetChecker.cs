namespace Velk;

/// <summary>Probes the connection by pinging its targets in turn. A probe never fails: it answers false.</summary>
public class InternetChecker : Component
{
    private const float PollSeconds = 0.1f;

    // Real time: a probe must end also while the game is paused.
    private static readonly Wait Poll = Wait.RealSeconds(PollSeconds);

    /// <summary>Addresses or host names, in the order to try. None is shipped.</summary>
    public string[] _theListOfIPs = [];

    /// <summary>The real seconds that each probe may wait, for all its targets together.</summary>
    public float Timeout;

    public bool IsConnected() => Network.IsReachable;

    public async Task<bool> CheckNetwork() => IsConnected() && await CheckPing();

    public Task<bool> CheckPing()
    {
        var completion = new TaskCompletionSource<bool>();
        Probe(completion).Run();
        return completion.Task;
    }

    /// <summary>Whether the target answered. The probe may stop waiting before that is known.</summary>
    protected virtual Task<bool> Ping(string target) => Network.Ping(target, MathF.Max(Timeout, PollSeconds));

    private IEnumerator Probe(TaskCompletionSource<bool> completion)
    {
        // Counted in polls: taking tenths from a float leaves a crumb that would buy one poll too many.
        float pollsLeft = MathF.Round(Timeout / PollSeconds, digits: 3);
        foreach (string target in _theListOfIPs)
        {
            var ping = Ping(target);
            for (; !ping.IsCompleted && pollsLeft > 0; pollsLeft--)
            {
                yield return Poll;
            }

            if (ping is { IsCompletedSuccessfully: true, Result: true })
            {
                completion.SetResult(true);
                yield break;
            }
        }

        completion.SetResult(false);
    }
}
