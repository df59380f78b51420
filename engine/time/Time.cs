namespace Engine;

/// <summary>The clocks, in seconds. They advance once a frame, by what the host reports.</summary>
public static class Time
{
    /// <summary>Game seconds between two physics steps.</summary>
    public const float PhysicsDelta = 1f / 60f;

    private const float DefaultMaxDelta = 1f / 3f;

    private static double _scaled;
    private static double _unscaled;
    private static double _real;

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

    public static DateTime UtcNow => Application.Host.UtcNow;
    public static DateTime LocalNow => Application.Host.LocalNow;

    /// <summary>A clock's reading at full precision.</summary>
    public static double On(Clock clock) => clock switch { Clock.Scaled => _scaled, Clock.Unscaled => _unscaled, _ => _real };

    internal static void Advance(float elapsed, bool isPaused)
    {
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
        _scaled = _unscaled = _real = 0;
        Delta = UnscaledDelta = RealDelta = 0f;
        FrameCount = 0;
        Scale = 1f;
        MaxDelta = DefaultMaxDelta;
    }
}
