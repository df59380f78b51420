namespace Engine;

/// <summary>The sound of the running game as a whole.</summary>
public static class Audio
{
    private static double _owedFrames;

    static Audio() => ProcessState.OnReset(() => (Mix, Listener, _owedFrames) = (new Mixdown(), null, 0));

    /// <summary>Where spatial sounds are heard from; the main camera when there is none.</summary>
    public static Transform? Listener { get; set; }

    internal static Mixdown Mix { get; private set; } = new();

    internal static Vector3 ListenerPosition =>
        Listener.IsAlive() ? Listener.Position : Camera.Main?.Transform.Position ?? Vector3.Zero;

    internal static void Advance(float elapsed, bool isPaused)
    {
        Mix.IsPaused = isPaused;
        Mix.FollowSources();
        _owedFrames += (double)elapsed * Mixdown.SampleRate;
        int frames = (int)Math.Min(_owedFrames, int.MaxValue);
        _owedFrames -= frames;
        Application.Host.Speaker.Play(Mix, frames);
        AudioClip.LetGoOfUnheard(Mix);
        if (!isPaused)
        {
            Microphone.Advance(elapsed);
        }
    }
}
