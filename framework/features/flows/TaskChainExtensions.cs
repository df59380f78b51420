namespace Velk;

/// <summary>The ways into a <see cref="TaskFlow"/> from a component.</summary>
public static class TaskChainExtensions
{
    /// <summary>An empty chain, which does nothing until it is run.</summary>
    public static TaskFlow StartFlowTask(this Component owner) => TaskChainPool.Spawn(owner);

    public static void StartFlowDelay(this Component owner, float seconds, Action? callback, bool ignoreTimeScale = false) =>
        owner.StartFlowTask().Wait(seconds).Call(callback).Run(ignoreTimeScale);
}
