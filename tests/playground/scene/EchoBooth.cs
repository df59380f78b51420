/*
 * Runs one coroutine for each click: it records, then plays the clip back, and moves the dial once
 * a frame. The button stays disabled from the start of the recording to the end of the echo, so
 * two runs cannot overlap.
 */
using static Playground.PlaygroundGame;

namespace Playground;

/// <summary>Records the microphone, then plays the recording back an octave lower. A dial shows how far either has come.</summary>
internal sealed class EchoBooth : Component
{
    private const int RecordSeconds = 3;
    private const float EchoPitch = 0.5f;

    public required Button Button { get; init; }
    public required Image Dial { get; init; }
    public required AudioSource Source { get; init; }

    protected override void OnCreated() => Button.Clicked += () => StartRoutine(RecordAndEcho());

    private IEnumerator RecordAndEcho()
    {
        // Without a microphone the routine ends before the button is disabled, so the user can try
        // again.
        if (Microphone.Start(device: null, RecordSeconds, Mixdown.SampleRate) is not { } clip)
        {
            Report("no microphone");
            yield break;
        }

        Button.Interactable = false;
        while (Microphone.IsRecording)
        {
            Dial.FillAmount = (float)Microphone.Position / clip.Frames;
            yield return null;
        }

        Report($"recorded {Microphone.Position} frames");
        (Source.Clip, Source.Pitch) = (clip, EchoPitch);
        Source.Play();
        while (Source.IsPlaying)
        {
            // Runs the dial from full back to empty. Both times are positions in the clip, so the
            // halved pitch needs no correction here.
            Dial.FillAmount = 1f - (Source.Time / clip.Length);
            yield return null;
        }

        Report("echo ended");
        Button.Interactable = true;
    }
}
