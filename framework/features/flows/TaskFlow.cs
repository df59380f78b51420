namespace Velk;

/// <summary>
/// A pooled chain of steps that run one after another and stop with their owner. Once it runs it belongs to the runner: add
/// nothing to it, and do not run it again.
/// </summary>
public sealed partial class TaskFlow
{
    private readonly Queue<Func<CancellationToken, Task>> _queue = [];
    private CancellationToken _token;
    private Component? _owner;
    private BreakState _breakState = new();
    private bool _ignoreTimeScale;

    public string OwnerName => _owner.IsAlive() ? _owner.Object.Name : "null";

    public int PendingStepCount => _queue.Count;

    public void Setup(Component owner) => (_owner, _token, _breakState, _ignoreTimeScale) = (owner, owner.Lifetime, new(), false);

    public void Clear()
    {
        _queue.Clear();
        _owner = null;
    }

    /// <summary>Starts the chain and lets it run by itself; a step's failure is logged.</summary>
    public void Run(bool isIgnoreTimeScale = false)
    {
        _ignoreTimeScale = isIgnoreTimeScale;
        RunInternal().Forget();
    }

    /// <summary>Completes when the chain is back in the pool. A cancellation ends it as quietly as its last step does.</summary>
    public async Task RunInternal()
    {
        try
        {
            while (!_token.IsCancellationRequested && !_breakState.BreakChain && _queue.TryDequeue(out var step))
            {
                await step(_token);
            }
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            TaskChainPool.Despawn(this);
        }
    }

    private Task RunSubChain(Action<TaskFlow>? build, BreakState? sharedBreakState)
    {
        _token.ThrowIfCancellationRequested();
        var sub = TaskChainPool.Spawn(_owner!);
        sub._ignoreTimeScale = _ignoreTimeScale;
        sub._breakState = sharedBreakState ?? sub._breakState;
        build?.Invoke(sub);
        return sub.RunInternal();
    }
}
