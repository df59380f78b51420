namespace Tests.Engine;

public class ShippedSoundTests
{
    private const float LoudestPeak = 0.9f;
    private const float InaudibleStep = 0.002f;
    private const string Music = "BGM_Main";

    [Fact]
    public void NoEffectClipsOrClicks()
    {
        var effects = Directory.GetFiles(AssetFiles.PathOf("audio"), "*.wav").Select(file => AudioClip.FromFile(file)!)
            .Where(clip => clip.Name != Music).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, effect =>
        {
            Assert.InRange(effect.Peak(), 0.01f, LoudestPeak);
            Assert.Equal(0f, effect.Samples[0], InaudibleStep);
            Assert.Equal(0f, effect.Samples[^1], InaudibleStep);
        });
    }

    [Fact]
    public void TheMusicLoopsWithoutAStepOrAGap()
    {
        var music = AudioClip.Load(Music)!;
        int moment = music.SampleRate / 20;

        Assert.True(music.Length >= 40);
        Assert.InRange(music.Peak(), 0.01f, LoudestPeak);
        Assert.Equal(music.Samples[^1], music.Samples[0], InaudibleStep);
        Assert.Contains(music.Samples[^moment..].ToArray(), sample => MathF.Abs(sample) > InaudibleStep);
        Assert.Contains(music.Samples[..moment].ToArray(), sample => MathF.Abs(sample) > InaudibleStep);
    }
}
