namespace Engine;

/// <summary>The clocks, in seconds. They advance once a frame, by what the host reports.</summary>
public static class Time
{
    /// <summary>Game seconds between two physics steps.</summary>
    public const float PhysicsDelta = 1f / 60f;

    private const float DefaultMaxDelta = 1f / 3f;

    /// <summary>A longer frame is a stall in which nothing new was seen, such as a machine waking from sleep.</summary>
    private const float LongestShownFrame = 1f;

    private static double _scaled;
    private static double _unscaled;
    private static double _real;
    private static double _shown;

    public static float Scale
    {
        get;
        set => field = MathF.Max(0f, value);
    } = 1f;

    /// <summary>The longest frame that scaled time counts in full, so that a stall does not fast-forward the game.</summary>
    public static float MaxDelta { get; set; } = DefaultMaxDelta;

    public static int FrameCount { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Now => (float)_scaled;
    public static float Unscaled => (float)_unscaled;
    public static float Real => (float)_real;

    /// <summary>
    /// Real seconds in which the game was on screen, counted over the frames that the loop runs awake, which a window draws: it
    /// stands still while the loop sleeps, and a frame counts for at most <see cref="LongestShownFrame"/>. What caches count as
    /// unseen is counted on it, so that a window comes back as it left. A headless host's frames count, drawn or not.
    /// </summary>
    internal static float Shown => (float)_shown;

    public static DateTime UtcNow => Application.Host.UtcNow;
    public static DateTime LocalNow => Application.Host.LocalNow;

    /// <summary>A clock's reading at full precision.</summary>
    public static double On(Clock clock) => clock switch { Clock.Scaled => _scaled, Clock.Unscaled => _unscaled, _ => _real };

    internal static void Advance(float elapsed, bool isPaused, bool isAsleep)
    {
        _shown += isAsleep ? 0f : MathF.Min(elapsed, LongestShownFrame);
        RealDelta = elapsed;
        UnscaledDelta = isPaused ? 0f : elapsed;
        Delta = MathF.Min(UnscaledDelta, MaxDelta) * Scale;
        _real += RealDelta;
        _unscaled += UnscaledDelta;
        _scaled += Delta;
        FrameCount += isPaused ? 0 : 1;
    }

    internal static void Reset()
    {
        _scaled = _unscaled = _real = _shown = 0;
        Delta = UnscaledDelta = RealDelta = 0f;
        FrameCount = 0;
        Scale = 1f;
        MaxDelta = DefaultMaxDelta;
    }
}
