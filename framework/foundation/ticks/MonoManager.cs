namespace Velk;

/// <summary>The tick hub: drives plain objects each frame, on each physics step and after each frame, at its own speed.</summary>
public partial class MonoManager : GameFrameworkComponent
{
    private readonly TickList<IUpdate> tickProcesses = new(1024, static (ticker, delta) => ticker.Tick(delta));
    private readonly TickList<IFixedUpdate> fixedTickProcesses = new(512, static (ticker, delta) => ticker.FixedTick(delta));
    private readonly TickList<ILateUpdate> lateTickProcesses = new(256, static (ticker, delta) => ticker.LateTick(delta));

    /// <summary>True on losing the focus and again on pausing; false on each way back.</summary>
    public event Action<bool>? OnGamePause;

    public event Action? OnGameQuit;

    /// <summary>Holds the ticks and the main-thread queue.</summary>
    public bool IsPause { get; set; }

    /// <summary>The last time scale set through the hub. Only <see cref="SetTimeScale"/> passes it on to the engine.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Multiplies every tick's delta; 0 acts as a pause.</summary>
    public float SpeedGame { get; set; } = 1f;

    private bool IsTicking => !IsPause && SpeedGame != 0f;

    public override void OnInit()
    {
        IsPause = false;
        TimeScale = 1f;
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled && component.GetType().IsDefined(typeof(AutoRegisterUpdateAttribute), inherit: true))
            {
                Register(component);
            }
        }
    }

    /// <summary>Lists the object once for each tick interface that it implements, from the next pass on.</summary>
    public void Register(object? obj)
    {
        tickProcesses.Add(obj);
        fixedTickProcesses.Add(obj);
        lateTickProcesses.Add(obj);
    }

    public void UnRegister(object? obj)
    {
        tickProcesses.Remove(obj);
        fixedTickProcesses.Remove(obj);
        lateTickProcesses.Remove(obj);
    }

    public void RemoveAllTickProcess()
    {
        tickProcesses.Clear();
        fixedTickProcesses.Clear();
        lateTickProcesses.Clear();
    }

    public MonoManager SetSpeed(float speed)
    {
        SpeedGame = speed;
        return this;
    }

    public MonoManager SetTimeScale(float timeScale)
    {
        Time.Scale = TimeScale = timeScale;
        return this;
    }

    public MonoManager SetPause(bool isPause)
    {
        IsPause = isPause;
        return this;
    }

    protected override void OnFrame()
    {
        if (IsTicking)
        {
            tickProcesses.Run(Time.Delta * SpeedGame);
            RunPostedActions();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsTicking)
        {
            fixedTickProcesses.Run(Time.PhysicsDelta * SpeedGame);
        }
    }

    protected override void OnAfterFrame()
    {
        if (IsTicking)
        {
            lateTickProcesses.Run(Time.Delta * SpeedGame);
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => OnGamePause?.Invoke(!hasFocus);

    protected override void OnPauseChanged(bool isPaused) => OnGamePause?.Invoke(isPaused);

    protected override void OnQuit() => OnGameQuit?.Invoke();
}
