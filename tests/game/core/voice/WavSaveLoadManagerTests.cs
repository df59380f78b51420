/*
 * Checks that WavSaveLoadManager writes exact bytes, that loading and saving again changes none of
 * them, and that a voice can still be saved after it has let go of its samples. Files are compared
 * byte for byte, and Load runs the host until the asynchronous read has ended.
 */
namespace Tests.Game;

public sealed class WavSaveLoadManagerTests
{
    [Fact]
    public void TheFileHasThePlainHeaderAndClampedSamples()
    {
        using var host = TestHost.WithScene();
        string path = host.DataPath("voice.wav");

        WavSaveLoadManager.Save(new AudioClip("Voice", [1.6f, -1f, 0.5f], 1, 44100), path);

        const string header = "52494646" + "2A000000" + "57415645" + "666D7420" + "10000000" + "0100" + "0100" + "44AC0000"
            + "88580100" + "0200" + "1000" + "64617461" + "06000000";
        // The samples are 16-bit with the low byte first: 1.6 is clamped to 32767 (FF7F), -1
        // becomes -32767 (0180) and 0.5 becomes 16383 (FF3F).
        Assert.Equal(header + "FF7F" + "0180" + "FF3F", Convert.ToHexString(File.ReadAllBytes(path)));
    }

    [Fact]
    public void EverySampleValueSurvivesBeingReadAndRewritten()
    {
        using var host = TestHost.WithScene();
        string path = host.DataPath("voice #1 100%.wav");
        var values = Enumerable.Range(-short.MaxValue, ushort.MaxValue);
        // The extra 0.4, away from zero, puts each sample between two steps, so that the first
        // save has to bring it back to a whole value.
        float[] samples = [.. values.Select(value => (value + MathF.CopySign(0.4f, value)) / short.MaxValue)];
        WavSaveLoadManager.Save(new AudioClip("Voice", samples, 1, 44100), path);
        byte[] first = File.ReadAllBytes(path);

        // The backslashes and the blank, # and % in the name check that the path is taken as a
        // file path and not read as a URL.
        WavSaveLoadManager.Save(Load(host, path.Replace('/', '\\'))!, path);

        Assert.Equal(first, File.ReadAllBytes(path));
        Assert.Null(Load(host, host.DataPath("missing.wav")));
    }

    [Fact]
    public void AVoiceThatHasLetGoOfItsSamplesIsWrittenWholeElsewhereAndOverItsOwnFile()
    {
        using var host = TestHost.WithScene();
        string path = host.DataPath("voice.wav");
        float[] samples = [.. Enumerable.Range(0, 20_000).Select(i => MathF.Sin(i * 0.01f) * 0.8f)];
        WavSaveLoadManager.Save(new AudioClip("Voice", samples, 1, 44100), path);
        byte[] first = File.ReadAllBytes(path);

        // An older file, so that writing it over shows in its time.
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var voice = Load(host, path)!;
        // The middle target is the file the voice was loaded from, so its samples must be fetched
        // before that file is overwritten. The last target shows that the voice can still be saved
        // after that.
        foreach (string target in new[] { host.DataPath("copy.wav"), path, host.DataPath("later.wav") })
        {
            // Long unheard, so that the voice has let go of its samples.
            host.Run(60f, 0.5f);
            WavSaveLoadManager.Save(voice, target);
            Assert.Equal(first, File.ReadAllBytes(target));
        }

        Assert.False(host.HasLogged("is silent"));
    }

    private static AudioClip? Load(TestHost host, string path)
    {
        var loading = WavSaveLoadManager.Load(path);
        // Runs the game loop until the load is done, so that reading Result does not block.
        host.RunUntil(() => loading.IsCompleted);
        return loading.Result;
    }
}
