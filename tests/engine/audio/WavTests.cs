/*
 * Feeds WAV bytes to AudioClip.FromWav and checks the samples, size and playback of the clips that
 * come out. Wav builds the input in memory, so a test picks only the format tag, bit depth and
 * sample bytes. Heard plays a clip on a TestHost and returns the sound, which lets two clips be
 * compared by ear. Damaged bytes may give null or a playable clip, but no exception.
 */
using CsCheck;

namespace Tests.Engine;

public sealed class WavTests
{
    /// <summary>
    /// Each row holds three samples of bits / 8 bytes, so 24 bits takes nine bytes, and they must
    /// decode to exactly 1, 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "FF8001")]
    [InlineData(1, 16, "FF7F00000180")]
    [InlineData(1, 24, "FFFF7F000000010080")]
    [InlineData(1, 32, "FFFFFF7F0000000000000080")]
    [InlineData(3, 32, "000000400000C0FF000080BF")]
    public void EveryEncodingReachesFullScaleAndNoFurther(short tag, short bits, string data)
    {
        var clip = AudioClip.FromWav(Wav(tag, bits, Convert.FromHexString(data)), "Voice")!;

        Assert.Equal([1f, 0f, -1f], clip.Samples.ToArray());
        Assert.Equal((1, 22_050), (clip.Channels, clip.SampleRate));
    }

    [Fact]
    public void EverySixteenBitValueSurvivesBeingRewritten()
    {
        // Runs from -32767 to 32767. -32768 is left out, since dividing it by 32767 would pass -1.
        short[] written = [.. Enumerable.Range(-32767, 65535).Select(value => (short)value)];
        var clip = AudioClip.FromWav(Wav(1, 16, [.. written.SelectMany(BitConverter.GetBytes)]), "Voice")!;

        // The cast drops the fraction instead of rounding, so a sample decoded a hair too small
        // would come back one step nearer zero.
        Assert.Equal(written, clip.Samples.ToArray().Select(sample => (short)(sample * 32767f)));
    }

    [Fact]
    public void ASixteenBitFileKeepsHalfTheRoomAndSoundsTheSameUntilItsSamplesAreAskedFor()
    {
        using var host = TestHost.WithScene();
        short[] written = [.. Enumerable.Range(0, 4410).Select(i => (short)(20_000 * MathF.Sin(i * 0.05f)))];
        var narrow = AudioClip.FromWav(Wav(1, 16, [.. written.SelectMany(BitConverter.GetBytes)]), "Voice")!;
        var wide = new AudioClip("Voice", [.. written.Select(sample => sample / 32767f)], 1, 22_050);
        var (fromNarrow, fromWide) = (new float[100], new float[100]);
        // Only 60 of the 4410 samples lie beyond 4350, so the buffer of 100 runs past the end and
        // both clips must treat that alike.
        narrow.GetData(fromNarrow, 4350);
        wide.GetData(fromWide, 4350);

        Assert.Equal(written.Length * sizeof(short), narrow.Bytes);
        Assert.Equal(fromWide, fromNarrow);
        Assert.Equal(Heard(host, wide), Heard(host, narrow));
        Assert.Equal(written.Length * sizeof(short), narrow.Bytes);

        // Asking for Samples widens the clip from 8820 to 17640 bytes, so this must follow the
        // checks of the narrow size.
        Assert.Equal(wide.Samples.ToArray(), narrow.Samples.ToArray());
        Assert.Equal(written.Length * sizeof(float), narrow.Bytes);
    }

    [Fact]
    public void SixteenBitSamplesAreCopiedOutWithoutWideningTheClip()
    {
        short[] written = [short.MinValue, -32767, -1, 0, 1, 12345, short.MaxValue];
        var narrow = AudioClip.FromWav(Wav(1, 16, [.. written.SelectMany(BitConverter.GetBytes)]), "Voice")!;
        var wide = new AudioClip("Voice", [1.6f, 1f, 0.5f, 1.5f / 32767, -0.5f, -1f, -2f], 1, 22_050);
        // One element longer than the clip, to show that the place after the last sample ends up
        // 0.
        var (fromNarrow, fromWide) = (new short[written.Length + 1], new short[7]);

        narrow.GetData(fromNarrow);
        wide.GetData(fromWide);

        Assert.Equal([.. written, 0], fromNarrow);
        Assert.Equal(written.Length * sizeof(short), narrow.Bytes);
        // Values beyond 1 are clipped and fractions cut toward zero: 1.6 gives 32767, and 0.5 *
        // 32767 = 16383.5 gives 16383.
        Assert.Equal(new short[] { 32767, 32767, 16383, 1, -16383, -32767, -32767 }, fromWide);
    }

    [Fact]
    public void ADamagedFileGivesNoneOrAPlayableClip()
    {
        using var host = TestHost.WithScene();
        var source = new SceneObject("Sound").Add(new AudioSource { Loop = true });
        byte[] sound = Wav(1, 16, new byte[16]);
        // Up to four bytes of the 72 are overwritten, and the file is then cut to between 36 and
        // 72 bytes.
        var damage = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[0, 4];
        foreach (var (changes, length) in Gen.Select(damage, Gen.Int[sound.Length / 2, sound.Length]).Array[2000].Single())
        {
            byte[] bytes = [.. sound];
            Array.ForEach(changes, change => bytes[change.Item1] = change.Item2);
            source.Clip = AudioClip.FromWav(bytes.AsSpan(0, length), "Voice");
            source.Play();
            host.Listen(HeadlessHost.FrameSeconds);
        }

        // At least one of the 2000 cases has to be refused, or the damage would have tested
        // nothing.
        Assert.True(host.HasLogged("Cannot read the sound 'Voice'"));
    }

    [Fact]
    public void FilesAreReadByPathAndAMissingOneIsLoggedByIt()
    {
        // The folder name has a non-ASCII letter, a space, # and %, which a path handled as a URL
        // would garble.
        using var host = new TestHost(folderName: "gi\u1ecdng #1 100%");
        host.StartScene();
        File.WriteAllBytes(host.DataPath("cat.wav"), Wav(1, 16, new byte[16]));

        Assert.Equal("cat", AudioClip.FromFile(host.DataPath("cat.wav"))?.Name);
        Assert.Null(AudioClip.FromFile(host.DataFolder));
        Assert.Null(AudioClip.Load("no/such_sound"));
        Assert.True(host.HasLogged("such_sound.wav"));
    }

    /// <summary>
    /// Stops the source before returning, so that one clip does not sound into the next recording
    /// on the same host.
    /// </summary>
    private static float[] Heard(TestHost host, AudioClip clip)
    {
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = clip, Pitch = 0.9f });
        source.Play();
        var heard = host.Listen(0.2f).Samples.ToArray();
        source.Stop();
        return heard;
    }

    /// <summary>A mono file with a foreign chunk of odd length before its data.</summary>
    internal static byte[] Wav(short tag, short bits, byte[] data) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(48 + data.Length), .. "WAVEfmt "u8, 16, 0, 0, 0,
        .. BitConverter.GetBytes(tag), 1, 0, .. BitConverter.GetBytes(22_050), .. BitConverter.GetBytes(22_050 * bits / 8),
        (byte)(bits / 8), 0, .. BitConverter.GetBytes(bits),
        .. "LIST"u8, 3, 0, 0, 0, .. "abc"u8, 0,
        .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
    ];
}
