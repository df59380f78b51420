namespace Engine;

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload that waits for the end of a frame.</summary>
public sealed class SceneOperation : IWait
{
    /// <summary>The progress of a load that is ready and whose activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action _perform;

    internal SceneOperation(Action perform) => _perform = perform;

    public event Action? Completed;

    /// <summary>Set it to false to hold the operation back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Ends an operation that is still waiting, without performing it and without <see cref="Completed"/>.</summary>
    public void Cancel() => IsDone = true;

    internal void Advance()
    {
        if (IsDone)
        {
            return;
        }

        Progress = ReadyProgress;
        if (AllowActivation)
        {
            Log.Guard(_perform);
            Progress = 1f;
            IsDone = true;
            Log.GuardEach(Completed);
        }
    }
}
