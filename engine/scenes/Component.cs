namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks that you need: only those are called, and an
/// exception in one is logged without stopping the frame.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? _object;
    private CancellationTokenSource? _lifetime;
    private bool _isCreated;
    private bool _isDying;

    protected Component() => Overrides = OverriddenHooks.Of(GetType());

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// The component's own switch. A disabled component on an active object is still created and keeps its routines.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_object is not null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Among components that are built together, lower orders are created first; equal ones in the order added.</summary>
    public int CreationOrder { get; init; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => _isDying ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal Hooks Overrides { get; }
    internal Hooks ListedFor { get; set; }
    internal bool IsStarted { get; private set; }
    internal bool IsAttached => _object is not null;

    /// <summary>Whether the start and frame hooks go on while <see cref="Application.Suspend"/> holds the game.</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        Disable();
        Finish();
        _object?.Remove(this);
    }

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject) =>
        _object = _object is null ? sceneObject : throw new InvalidOperationException($"{this} is already on a scene object.");

    /// <summary>Runs whichever hooks are due after a change to the component's switch or its object's activity.</summary>
    internal void Sync()
    {
        if (_isDying || (!_isCreated && BuildScope.Defer(this)))
        {
            return;
        }

        if (!_isCreated && Object.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        if (!Object.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }

        SetRunning(_isCreated && !_isDying && Enabled && Object.IsActiveInHierarchy);
    }

    /// <summary>The first half of destruction, run for a whole tree before the second.</summary>
    internal void Disable()
    {
        _isDying = true;
        SetRunning(false);
    }

    internal void Finish()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Log.Guard(this, static c => c.OnDestroyed());
        }

        IsDestroyed = _isDying = true;
        _routines?.ForEach(static routine => routine.Stop());
        Log.Guard(_lifetime, static lifetime => lifetime?.Cancel());
    }

    internal void Start()
    {
        IsStarted = true;
        Log.Guard(this, static c => c.OnStarted());
    }

    internal void Run(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame:
                    OnFrame();
                    break;
                case Hooks.AfterFrame:
                    OnAfterFrame();
                    break;
                case Hooks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hooks.Moved:
                    OnMoved();
                    break;
                case Hooks.Reconfigured:
                    OnReconfigured();
                    break;
                case Hooks.ParentChanged:
                    OnParentChanged();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void NotifyFocus(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPauseChanged(isPaused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame and after the creation of everything built with it.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. It still counts as alive here.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The world pose went stale. Not called again until it has been read: note the change here, and read it later.</summary>
    protected virtual void OnMoved() { }

    /// <summary>This object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The object's layer, its components or the settings of one of its colliders have changed.</summary>
    private protected virtual void OnReconfigured() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The application is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = isRunning;
        if (isRunning)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisabled());
        }
    }
}
