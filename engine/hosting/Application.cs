namespace Engine;

/// <summary>The running game as a whole: its identity, its folder, its focus and pauses, and the way out.</summary>
public static class Application
{
    private static IHost? _host;
    private static GameDefinition? _game;
    private static bool _isWindowFocused;
    private static int _suspensions;

    /// <summary>Before any component's quit hook, while the whole game still works.</summary>
    public static event Action? AboutToQuit;

    /// <summary>After every component's quit hook.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    public static string Version => Game.Version;
    public static string Identifier => Game.Identifier;
    public static string DataFolder => Host.DataFolder;

    /// <summary>Frames a second; 0 or less leaves the rate to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static int VSyncCount { get; set; }

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static bool RunInBackground { get; set; }

    public static bool KeepScreenAwake { get; set; }
    public static bool IsFocused { get; private set; }

    /// <summary>Minimised or suspended: the game gets no frames, sound or input.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsMinimised { get; private set; }
    public static bool IsSuspended => _suspensions > 0;
    public static bool IsQuitRequested { get; private set; }

    internal static IHost Host => _host ?? throw NotRunning();

    private static GameDefinition Game => _game ?? throw NotRunning();

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens a web address in the player's browser. Anything else is refused with a log line.</summary>
    public static void OpenUrl(string? address)
    {
        if (IsWebAddress(address))
        {
            Host.Open(new Uri(address!));
        }
        else
        {
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
        }
    }

    public static void OpenDataFolder() => Host.Open(new Uri(Path.GetFullPath(DataFolder)));

    /// <summary>
    /// Pauses the game as if another application had come to the front, until the result is disposed. The window goes on drawing,
    /// and components that ask for it keep their frames. Components hear of both changes between two frames.
    /// </summary>
    public static IDisposable Suspend() => new Suspension();

    internal static void Start(IHost host, GameDefinition game) => (_host, _game) = (host, game);

    internal static void SetWindowState(bool? isFocused = null, bool? isMinimised = null)
    {
        _isWindowFocused = isFocused ?? _isWindowFocused;
        IsMinimised = isMinimised ?? IsMinimised;
        AnnounceChanges();
    }

    /// <summary>Focus is lost before a pause and regained after it.</summary>
    internal static void AnnounceChanges()
    {
        bool isPaused = IsMinimised || IsSuspended;
        bool isFocused = _isWindowFocused && !isPaused;
        if (!isFocused)
        {
            SetFocused(false);
        }

        SetPaused(isPaused);
        SetFocused(isFocused);
    }

    internal static void AnnounceQuit()
    {
        SetWindowState(isFocused: false, isMinimised: true);
        Log.GuardEach(AboutToQuit);
        Lifecycle.Broadcast(static component => component.NotifyQuit());
        Log.GuardEach(Quitting);
    }

    internal static void AnnounceLowMemory() => Log.GuardEach(LowMemory);

    internal static void Reset()
    {
        (_host, _game) = (null, null);
        AboutToQuit = Quitting = LowMemory = null;
        _isWindowFocused = IsFocused = RunInBackground = true;
        IsPaused = IsMinimised = IsQuitRequested = KeepScreenAwake = false;
        _suspensions = TargetFrameRate = 0;
        VSyncCount = 1;
    }

    private static void SetFocused(bool isFocused)
    {
        if (isFocused != IsFocused)
        {
            IsFocused = isFocused;
            Lifecycle.Broadcast(static component => component.NotifyFocus(IsFocused));
            Preferences.Flush();
        }
    }

    private static void SetPaused(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            Lifecycle.Broadcast(static component => component.NotifyPause(IsPaused));
            Preferences.Flush();
        }
    }

    private static InvalidOperationException NotRunning() => new("No game is running.");

    private sealed class Suspension : IDisposable
    {
        private bool _isOver;

        public Suspension() => _suspensions++;

        public void Dispose()
        {
            _suspensions -= _isOver ? 0 : 1;
            _isOver = true;
        }
    }
}
