using static Playground.PlaygroundGame;

namespace Playground;

/// <summary>Logs what the host tells the game.</summary>
internal sealed class LifeCycleReporter : Component
{
    private Vector2 _screenSize;

    protected override void OnFrame()
    {
        // The second frame is the first with a picture behind it.
        if (Time.FrameCount > 1 && Screen.Size != _screenSize)
        {
            _screenSize = Screen.Size;
            Report($"screen {Screen.Width}x{Screen.Height} at {Screen.Dpi} dpi");
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => Report(hasFocus ? "focus gained" : "focus lost");

    protected override void OnPauseChanged(bool isPaused) => Report(isPaused ? "paused" : "resumed");

    protected override void OnQuit() => Report($"quit after {Time.FrameCount} frames in {Time.Unscaled:F1} s");

    protected override void OnDestroyed() => Report("destroyed");
}
