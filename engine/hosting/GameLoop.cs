namespace Engine;

/// <summary>Runs one game on a host, a frame at a time. There is one at a time in a process.</summary>
public sealed class GameLoop : IDisposable
{
    // A frame of nearly one step counts as one, so that a 60 Hz display sees a step in every frame.
    private const double StepTolerance = Time.PhysicsDelta * 0.1;

    private readonly MainThreadContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private double _physicsDebt;
    private bool _hasEnded;

    /// <summary>Finishes what a crash left half written, and loads the preferences and the game's first scene.</summary>
    public GameLoop(IHost host, GameDefinition game)
    {
        ProcessState.Reset();
        SynchronizationContext.SetSynchronizationContext(_context);
        Log.Written += host.WriteLog;
        Application.Start(host, game);
        Rng.Seed(host.Seed);
        SafeFile.Recover(host.DataFolder);
        Preferences.Load(host.DataFolder);
        game.Prepare?.Invoke();
        Scenes.Start(game.Scenes);
    }

    /// <summary>Whether steps only let real time pass, so that a host need neither draw nor hurry.</summary>
    public bool IsAsleep =>
        Application.IsMinimised || !(Application.IsFocused || Application.RunInBackground || Application.IsSuspended);

    public void Send(InputEvent input) => Input.Enqueue(input);

    public void SetFocused(bool isFocused)
    {
        if (!isFocused)
        {
            Input.ReleaseAll();
            Pointer.CancelClick();
        }

        Application.SetWindowState(isFocused: isFocused);
    }

    /// <summary>
    /// Report the time spent minimised through <see cref="Step"/> before restoring, so that the resume hooks can see it.
    /// </summary>
    public void SetMinimised(bool isMinimised) => Application.SetWindowState(isMinimised: isMinimised);

    public void ReportLowMemory() => Application.AnnounceLowMemory();

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Application.AnnounceChanges();
        bool isAsleep = IsAsleep;
        Time.Advance(elapsed, isPaused: isAsleep || Application.IsPaused, isAsleep);
        Audio.Advance(elapsed, isPaused: isAsleep || Application.IsPaused);
        if (isAsleep)
        {
            return;
        }

        Input.BeginFrame();
        Canvases.FitToScreen();
        Lifecycle.StartNewComponents();
        Pointer.RunFrame();
        if (Application.IsSuspended)
        {
            RunSuspendedFrame();
        }
        else
        {
            RunPhysics();
            RunFrame();
            EndFrame();
        }

        Canvas.UpdateLayout();
    }

    /// <summary>Closes the game in order: focus loss, pause and quit reach everything before anything is destroyed.</summary>
    public void Dispose()
    {
        if (!_hasEnded)
        {
            using (StorageAction.Begin())
            {
                Application.AnnounceQuit();
                Scenes.DestroyEverything();
                Preferences.Flush();
            }

            Abandon();
        }
    }

    /// <summary>Ends the game as a crash would: no hook runs and nothing is written.</summary>
    public void Abandon()
    {
        _hasEnded = true;
        ProcessState.Reset();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private static void RunSuspendedFrame()
    {
        Lifecycle.Frame.Run();
        Lifecycle.AfterFrame.Run();
        Lifecycle.DestroyDoomed();
    }

    private static void EndFrame()
    {
        Scheduler.Resume(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Scenes.RunPending();
    }

    private void RunPhysics()
    {
        for (_physicsDebt += Time.Delta; _physicsDebt >= Time.PhysicsDelta - StepTolerance; _physicsDebt -= Time.PhysicsDelta)
        {
            Physics.MoveBodies(_physicsDebt);
            Lifecycle.PhysicsStep.Run();
            Tweens.RunPhysicsStep();
            Physics.Step();
        }

        Physics.MoveBodies(_physicsDebt);
    }

    private void RunFrame()
    {
        Lifecycle.StartNewComponents();
        Lifecycle.Frame.Run();
        Scheduler.Resume(FramePhase.Frame);
        _context.RunPosted();
        Animators.RunFrame();
        Tweens.RunFrame();
        Lifecycle.StartNewComponents();
        Lifecycle.AfterFrame.Run();
    }
}
