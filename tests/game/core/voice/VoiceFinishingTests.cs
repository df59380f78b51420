/*
 * Checks VoiceRecorder.TrimSilence on made-up recordings, one with a second of steady sound and
 * one with a single loud sample.
 */
namespace Tests.Game;

public sealed class VoiceFinishingTests
{
    private const int Rate = VoiceRecorder.SAMPLE_RATE_HZ;
    private const int Margin = Rate / 10;

    /// <summary>
    /// Sound in the middle keeps a tenth of a second on both sides. Sound that touches the start or
    /// the end of the recorded part has a margin on one side only, as there is nothing more to
    /// keep.
    /// </summary>
    [Theory]
    [InlineData(Rate, 2 * Rate, Rate + (2 * Margin))]
    [InlineData(0, Rate, Rate + Margin)]
    [InlineData(2 * Rate, 3 * Rate, Rate + Margin)]
    public void SoundIsKeptWithItsMarginsDoubledAndFaded(int from, int to, int frames)
    {
        var recording = AudioClip.Create("Microphone", 5 * Rate, 1, Rate);
        recording.Samples[from..to].Fill(0.3f);

        var voice = Trim(recording, 3 * Rate);

        Assert.Equal(("Voice_Trimmed_faded", frames), (voice.Name, voice.Frames));
        Assert.Equal((0f, 0.6f, 0f), (voice.Samples[0], voice.Samples[frames / 2], voice.Samples[^1]));
    }

    /// <summary>
    /// Silence is cut to 8820 frames, but a recording that is already shorter, such as 4410, keeps
    /// its length. The click stays at 0.4 instead of being doubled.
    /// </summary>
    [Theory]
    [InlineData(3 * Rate, 8820)]
    [InlineData(4410, 4410)]
    public void ASingleClickCountsAsSilenceAndIsNotBoosted(int recorded, int frames)
    {
        var recording = AudioClip.Create("Microphone", 5 * Rate, 1, Rate);
        recording.Samples[7] = 0.4f;

        var voice = Trim(recording, recorded);

        Assert.Equal(("Voice_Trimmed_Silent", frames, 0.4f), (voice.Name, voice.Frames, voice.Samples[7]));
    }

    private static AudioClip Trim(AudioClip clip, int frames) =>
        VoiceRecorder.TrimSilence(clip, frames, VoiceRecorder.SILENCE_THRESHOLD, VoiceRecorder.PAD_SECONDS)!;
}
