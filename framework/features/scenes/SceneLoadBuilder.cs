namespace Velk;

/// <summary>A scene request in the making; <see cref="Build"/> starts it.</summary>
public sealed class SceneLoadBuilder(DirectorManager manager, DataScene[] sceneNames)
{
    private readonly DirectorManager _manager = manager ?? throw new ArgumentNullException(nameof(manager));

    private readonly DataScene[] _sceneNames = sceneNames is { Length: > 0 }
        ? sceneNames
        : throw new ArgumentException("You must provide at least one scene name.", nameof(sceneNames));

    private bool _async = true;
    private float _fakeDuration;
    private Action? _onStart;
    private Action? _onComplete;

    /// <summary>An asynchronous request holds its scenes back and activates them together.</summary>
    public SceneLoadBuilder Async(bool async = true) => Set(out _async, async);

    /// <summary>The scaled seconds for which an asynchronous request is held back.</summary>
    public SceneLoadBuilder FakeDuration(float seconds) => Set(out _fakeDuration, Math.Max(0f, seconds));

    public SceneLoadBuilder OnStart(Action? action) => Set(out _onStart, action);

    public SceneLoadBuilder OnComplete(Action? action) => Set(out _onComplete, action);

    public void Build() => _manager.StartLoad(_sceneNames, _async, _fakeDuration, _onStart, _onComplete);

    private SceneLoadBuilder Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
