/*
 * Connects the engine to SDL and the system clock, and owns the window, the speaker and the
 * microphone. Run repeats one pass until a quit is requested: handle the waiting events, step the
 * game by the real time that has gone by, then either draw and wait for the next frame or, when
 * the loop is asleep, nap. The window is created in the constructor but shown only in Prepare,
 * which the game loop calls back. Dispose closes the devices and the window before SDL itself.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The engine's host on a real machine: the wall clock, a window and sound devices, and the loop that serves them.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    /// <summary>How long a sleeping loop may take to notice a signal.</summary>
    private const int NapMilliseconds = 200;

    private readonly GameDefinition _game;
    private readonly GameLog _log;
    private readonly GameWindow _window;
    private readonly DeviceSpeaker _speaker = new();
    private readonly DeviceMicrophone _microphone = new();
    private readonly FramePacer _pacer = new();
    private long _lastStep;

    /// <exception cref="NoWindowException">There is no display, or it refuses a window.</exception>
    public DesktopHost(GameDefinition game, Options options, string dataFolder, GameLog log)
    {
        (_game, _log, DataFolder) = (game, log, dataFolder);
        // Without a seed on the command line one is drawn at random. Prepare logs it, so that a
        // run can be repeated with --seed.
        Seed = options.Seed ?? Random.Shared.Next();
        // Leaves SIGINT and SIGTERM to QuitSignals, where SDL would otherwise install handlers of
        // its own.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(game.Name, game.Version, game.Identifier);
        _window = new GameWindow(game.Name, options);
    }

    public string DataFolder { get; }
    public int Seed { get; }
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
    public IWindow Window => _window;
    public ISpeaker Speaker => _speaker;
    public IMicrophone Microphone => _microphone;

    /// <summary>Runs the game until it quits, its window is closed or a signal arrives, and then closes it in order.</summary>
    public void Run(QuitSignals signals)
    {
        // The loop gets a copy of the definition with the host's Prepare in place of the game's.
        // The field keeps the first definition, so Prepare can still call the game's own.
        using var loop = new GameLoop(this, _game with { Prepare = Prepare });
        // Taken after the loop is built, so that the time spent on building it does not count in
        // the first step.
        _lastStep = Stopwatch.GetTimestamp();
        while (!Application.IsQuitRequested && !signals.HasArrived)
        {
            // Events go first, so that input is seen by the step of the same pass.
            HandleEvents(loop);
            Step(loop);
            if (loop.IsAsleep)
            {
                // With null the event stays in the queue for the next HandleEvents. The limit is
                // there because a signal only sets a flag and does not end the wait.
                SDL_WaitEventTimeout(null, NapMilliseconds);
            }
            else
            {
                _window.FollowGame();
                _window.Draw();
                _pacer.WaitForNextFrame(_window.RefreshRate);
            }
        }

        Log.Info("[Desktop] Closing.");
    }

    public void WriteLog(LogEntry entry) => _log.Write(entry);

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"[Desktop] Cannot open \"{address}\": {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        _microphone.Dispose();
        _speaker.Dispose();
        _window.Dispose();
        // Comes last, since the window above still needs SDL to close.
        SDL_Quit();
    }

    /// <summary>Runs once the log and the preferences are there, and before the first scene asks for the screen's size.</summary>
    private void Prepare()
    {
        // The window is shown first because the log line below reports the screen's size and the
        // renderer.
        _window.Show();
        Log.Info($"[Desktop] {_game.Name} {_game.Version}, seed {Seed}, {Screen.Width}x{Screen.Height}, drawn by {_window.DrawnBy}.");
        _speaker.Open();
        _game.Prepare?.Invoke();
    }

    private void Step(GameLoop loop)
    {
        // One reading serves as the end of this step and the start of the next, so no time is lost
        // between them.
        long now = Stopwatch.GetTimestamp();
        loop.Step((float)Stopwatch.GetElapsedTime(_lastStep, now).TotalSeconds);
        _lastStep = now;
    }

    private void HandleEvents(GameLoop loop)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Only asks to quit: the rest of the pass still runs, and the loop's condition
                    // ends it afterwards.
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    loop.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(loop, true);
                    break;
                // The guard covers both events, so maximising a window that was not minimised goes
                // to the default case.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when Application.IsMinimised:
                    // Steps while the game still counts as minimised, so the time since the last
                    // step is not added to its first frame awake.
                    Step(loop);
                    SetMinimised(loop, false);
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    loop.ReportLowMemory();
                    break;
                // Holding F11 sends repeated presses, which must not flip the mode back and forth.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !next.key.repeat:
                    _window.IsFullScreen = !_window.IsFullScreen;
                    break;
                default:
                    InputTranslator.Forward(next, _window, loop);
                    break;
            }
        }

        // Done once after the queue is empty, so a burst of resize events costs a single
        // measurement, ahead of the step.
        _window.Measure();
    }

    private void SetMinimised(GameLoop loop, bool isMinimised)
    {
        _microphone.SetPaused(isMinimised);
        loop.SetMinimised(isMinimised);
    }
}
