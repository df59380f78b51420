namespace Engine;

/// <summary>Runs a game without a window or devices, on a manual clock, with input that its caller injects.</summary>
public partial class HeadlessHost(string dataFolder, int seed = 1) : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private GameLoop? _loop;

    public string DataFolder => dataFolder;
    public int Seed { get; set; } = seed;

    /// <summary>Advances with the frames; set it to let time pass between two runs.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);
    public IWindow Window { get; } = new HeadlessWindow();
    public HeadlessSpeaker Speaker { get; } = new();
    public ScriptedMicrophone Microphone { get; } = new();
    public GameLoop Loop => _loop ?? throw new InvalidOperationException("No game is running.");
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> Opened { get; } = [];

    ISpeaker IHost.Speaker => Speaker;
    IMicrophone IHost.Microphone => Microphone;

    /// <summary>Starts a game, after quitting the one that is running.</summary>
    public void Start(GameDefinition game)
    {
        Quit();
        _loop = new GameLoop(this, game);
    }

    public void Quit()
    {
        _loop?.Dispose();
        _loop = null;
    }

    /// <inheritdoc cref="GameLoop.Abandon"/>
    public void Kill()
    {
        _loop?.Abandon();
        _loop = null;
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            // The network runs on real time, so the clock must not race ahead of a request that is under way.
            SpinWait.SpinUntil(static () => !Network.IsBusy, TimeSpan.FromSeconds(frameSeconds));
            UtcNow += TimeSpan.FromSeconds(frameSeconds);
            Loop.Step(frameSeconds);
        }
    }

    /// <summary>Steps through real time. Longer frames cross an hour sooner.</summary>
    public void Run(float seconds, float frameSeconds = FrameSeconds) => Step(Maths.RoundToInt(seconds / frameSeconds), frameSeconds);

    public void MovePointer(Vector2 position) => Loop.Send(new PointerMoved(position));

    public void SetMouseButton(bool isDown, MouseButton button = MouseButton.Left) =>
        Loop.Send(new MouseButtonChanged(button, isDown));

    public void SetKey(Key key, bool isDown) => Loop.Send(new KeyChanged(key, isDown));

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void ClickAt(Vector2 position)
    {
        MovePointer(position);
        SetMouseButton(true);
        SetMouseButton(false);
        Step(2);
    }

    /// <inheritdoc cref="ClickAt"/>
    public void Press(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
        Step(2);
    }

    public virtual void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    void IHost.WriteLog(LogEntry entry) => Logged.Add(entry);

    void IHost.Open(Uri address) => Opened.Add(address);
}
