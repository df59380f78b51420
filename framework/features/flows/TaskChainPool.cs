namespace Velk;

/// <summary>The idle chains; the last one returned is the first handed out.</summary>
public static class TaskChainPool
{
    private static readonly Stack<TaskFlow> _pool = [];

    static TaskChainPool() => ProcessState.OnReset(_pool.Clear);

    public static TaskFlow Spawn(Component owner)
    {
        var flow = _pool.TryPop(out var idle) ? idle : new TaskFlow();
        flow.Setup(owner);
        return flow;
    }

    public static void Despawn(TaskFlow flow)
    {
        flow.Clear();
        _pool.Push(flow);
    }
}
