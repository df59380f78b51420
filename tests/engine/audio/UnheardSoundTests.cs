/*
 * Checks that a clip read from a file gives up its samples after AudioClip.UnheardSeconds without
 * use and reads them back when they are next needed. Tests write a wave file, play or read the
 * clip, run the clock past the limit in long frames, then look at Bytes and at the sound itself.
 * Playing, pausing or reading the clip keeps it. If the file has changed or cannot be read, the
 * clip gives silence of the same length and one warning. Clips whose samples are not exactly those
 * of their file must stay in memory.
 */
namespace Tests.Engine;

public sealed class UnheardSoundTests : IDisposable
{
    /// <summary>Past the time, with a look over the sounds on the way; long frames keep the wait short.</summary>
    private const float PastTheTime = AudioClip.UnheardSeconds + 10f;

    private const float LongFrame = 0.5f;

    /// <summary>
    /// At 22,050 Hz these samples last half a second. The peak of 20,000 / 32,767 is about 0.61,
    /// which is why tests that listen expect 0.5 to 0.7.
    /// </summary>
    private static readonly short[] Written = [.. Enumerable.Range(0, 11_025).Select(i => (short)(20_000 * MathF.Sin(i * 0.05f)))];

    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AVoiceReadFromItsFileHoldsNothingWhileUnheardAndSoundsTheSameAfterwards()
    {
        var voice = AudioClip.FromFile(WriteVoice())!;
        var heard = Heard(voice);
        // Taken once the voice has been heard, so the total includes its 22,050 bytes and the
        // later fall can be compared exactly.
        long bytes = HeldByAll();

        // Half the time is not enough, so the samples must still be held.
        _host.Run(AudioClip.UnheardSeconds / 2, LongFrame);
        Assert.Equal(Written.Length * sizeof(short), voice.Bytes);
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal((0L, bytes - (Written.Length * sizeof(short))), (voice.Bytes, HeldByAll()));
        // Name, format and length are answered while no samples are held.
        Assert.Equal(("voice", 1, 22_050, Written.Length, 0.5f), (voice.Name, voice.Channels, voice.SampleRate, voice.Frames, voice.Length));

        Assert.Equal(heard, Heard(voice));
        // The clip is let go again before each kind of access, so playing, copying and asking for
        // Samples each have to read the file back. Samples comes last because that request keeps a
        // clip for good.
        _host.Run(PastTheTime, LongFrame);
        var copied = new short[Written.Length];
        voice.GetData(copied);
        Assert.Equal(Written, copied);
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(Written.Select(sample => sample / 32767f), voice.Samples.ToArray());
        Assert.False(_host.HasLogged("is silent"));
    }

    [Fact]
    public void AVoiceReadAtTheStartHoldsNothingUntilItIsHeardAndKeepsItsSoundWhenItsFileIsWrittenOver()
    {
        // Passing the bytes explicitly, though they are the same, gives the second voice a file of
        // its own.
        var (first, second) = (WriteVoice(), WriteVoice(WavTests.Wav(1, 16, [.. Written.SelectMany(BitConverter.GetBytes)])));
        var (heard, overwritten) = (AudioClip.FromFile(first)!, AudioClip.FromFile(second)!);
        // Reading the file at the start gives the frame count but holds no samples.
        Assert.Equal((0L, 0L, Written.Length), (heard.Bytes, overwritten.Bytes, heard.Frames));

        var copied = new short[Written.Length];
        heard.GetData(copied);
        Assert.Equal(Written, copied);
        Assert.Equal(Written.Length * sizeof(short), heard.Bytes);

        // The new sound is the old one turned upside down, so a clip that read the file only now
        // would return samples of the wrong sign.
        SafeFile.Write(second, WavTests.Wav(1, 16, [.. Written.Select(sample => (short)-sample).SelectMany(BitConverter.GetBytes)]));
        overwritten.GetData(copied);
        Assert.Equal(Written, copied);
        Assert.False(_host.HasLogged("is silent"));
    }

    /// <summary>
    /// Playing and being paused both keep the samples. After the stop, a read of ten samples every
    /// half period is enough, though the four rounds add up to twice the limit. Only when those
    /// reads cease is the clip let go.
    /// </summary>
    [Fact]
    public void AVoiceThatIsPlayingOrReadNowAndThenIsKept()
    {
        var voice = AudioClip.FromFile(WriteVoice())!;
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = voice, Loop = true });
        source.Play();
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(Written.Length * sizeof(short), voice.Bytes);
        Assert.InRange(_host.Listen(0.2f).Peak(), 0.5f, 0.7f);

        source.Pause();
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(Written.Length * sizeof(short), voice.Bytes);

        source.Stop();
        for (int i = 0; i < 4; i++)
        {
            _host.Run(AudioClip.UnheardSeconds / 2, LongFrame);
            voice.GetData(new float[10], firstFrame: 100);
        }

        Assert.Equal(Written.Length * sizeof(short), voice.Bytes);
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(0, voice.Bytes);
    }

    [Fact]
    public void WhileTheWindowIsMinimisedATunePlayingIsKeptAndAVoiceUnheardIsLetGo()
    {
        var other = WriteVoice(WavTests.Wav(1, 16, [.. Written.SelectMany(BitConverter.GetBytes)]));
        var (tune, voice) = (AudioClip.FromFile(WriteVoice())!, AudioClip.FromFile(other)!);
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = tune, Loop = true });
        source.Play();
        // The voice has to be heard first, or it would hold nothing and its 0 at the end would
        // prove nothing.
        Heard(voice);

        // While minimised the clock still counts towards letting go, and the playing tune is still
        // spared.
        _host.Loop.SetMinimised(true);
        _host.Run(PastTheTime, LongFrame);
        _host.Loop.SetMinimised(false);
        Assert.Equal((Written.Length * sizeof(short), 0L), (tune.Bytes, voice.Bytes));
        Assert.InRange(_host.Listen(0.2f).Peak(), 0.5f, 0.7f);
    }

    /// <summary>
    /// A new write time alone does not condemn the file: its content is the same, so the voice must
    /// return unchanged and without a warning.
    /// </summary>
    [Fact]
    public void AVoiceWhoseFileWasOnlyTouchedWhileUnheardSoundsAsBefore()
    {
        string path = WriteVoice();
        var voice = AudioClip.FromFile(path)!;
        var heard = Heard(voice);
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(0, voice.Bytes);

        File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(1));
        Assert.Equal(heard, Heard(voice));
        Assert.False(_host.HasLogged("is silent"));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("rewritten longer")]
    [InlineData("damaged")]
    [InlineData("another sound")]
    public void AVoiceWhoseFileChangedWhileUnheardPlaysSilenceOfItsLengthAndSaysSoOnce(string change)
    {
        string path = WriteVoice();
        var voice = AudioClip.FromFile(path)!;
        _host.Run(PastTheTime, LongFrame);
        // Time and content are noted before the change. Two of the cases put the time back and
        // keep the length, so only the content can give them away.
        var writtenAt = File.GetLastWriteTimeUtc(path);
        byte[] file = File.ReadAllBytes(path);
        switch (change)
        {
            case "removed":
                File.Delete(path);
                break;
            case "rewritten longer":
                File.WriteAllBytes(path, [.. file, 0, 0]);
                break;
            case "damaged":
                File.WriteAllBytes(path, new byte[file.Length]);
                File.SetLastWriteTimeUtc(path, writtenAt);
                break;
            // One byte differs, with length and write time as before.
            default:
                file[24] = 0x23;
                File.WriteAllBytes(path, file);
                File.SetLastWriteTimeUtc(path, writtenAt);
                break;
        }

        var source = new SceneObject("Sound").Add(new AudioSource { Clip = voice });
        source.Play();
        float start = Time.Real;
        // Silence takes as long as the sound would have, so code that waits for the end of a voice
        // is not cut short.
        _host.RunUntil(() => !source.IsPlaying);
        Assert.Equal(voice.Length, Time.Real - start, 0.02f);
        Assert.Equal(0f, Heard(voice).Max(MathF.Abs));
        var copied = new short[Written.Length];
        voice.GetData(copied);
        Assert.All(copied, sample => Assert.Equal(0, sample));
        Assert.Equal(new float[Written.Length], voice.Samples.ToArray());
        // Playing twice, copying and asking for Samples all met the changed file, yet one warning
        // is logged.
        Assert.Equal(1, _host.Logged.Count(entry => entry.Message.Contains("The sound 'voice' is silent from now on")));
    }

    /// <summary>
    /// A file that cannot be opened may come back, so each play tries again, and the three silent
    /// plays share one warning. If the sound returns as it was, the voice is heard again. If
    /// another sound is found instead, a second warning follows and the voice stays silent.
    /// </summary>
    [Theory]
    [InlineData("held for a moment", true, 1)]
    [InlineData("gone for a moment", true, 1)]
    [InlineData("held and written again as it was", true, 1)]
    [InlineData("held and written again with another sound", false, 2)]
    [InlineData("gone for good", false, 1)]
    public void AVoiceWhoseFileCannotBeReadBackForAWhileIsTriedAgainAtEachPlayAndSaysSoOnce(string trouble, bool comesBack, int warnings)
    {
        string path = WriteVoice();
        var voice = AudioClip.FromFile(path)!;
        var heard = Heard(voice);
        _host.Run(PastTheTime, LongFrame);
        Assert.Equal(0, voice.Bytes);

        // Another program holds the file as virus scanners and sync tools do, or takes it away.
        byte[] file = File.ReadAllBytes(path);
        // FileShare.None shuts out every other opening of the file, the clip's own included, until
        // the holder is disposed.
        var holder = trouble.StartsWith("held") ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
        if (holder is null)
        {
            File.Move(path, path + ".away");
        }

        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(0f, Heard(voice).Max(MathF.Abs));
        }

        if (trouble.Contains("another sound"))
        {
            file[24] = 0x23;
        }

        if (holder is not null)
        {
            // The content goes back through the handle that holds the lock. The file is emptied
            // first so that nothing of the old content can remain behind the new.
            holder.SetLength(0);
            holder.Write(file);
            holder.Dispose();
        }
        else if (trouble == "gone for a moment")
        {
            File.Move(path + ".away", path);
        }

        // Playing twice shows that the outcome lasts and that the second play adds no warning.
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(comesBack ? heard : new float[heard.Length], Heard(voice));
        }

        Assert.Equal(warnings, _host.Logged.Count(entry => entry.Message.Contains("The sound 'voice' is silent")));
    }

    /// <summary>
    /// No new Play is made after the file is free: the running loop has to find its samples by
    /// itself, within a quarter of the usual wait.
    /// </summary>
    [Fact]
    public void AVoiceThatLoopsOnWhileItsFileIsHeldIsHeardSoonAfterTheFileIsFree()
    {
        string path = WriteVoice();
        var voice = AudioClip.FromFile(path)!;
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = voice, Loop = true });
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            source.Play();
            Assert.Equal(0f, _host.Listen(0.2f).Peak());
        }

        _host.Run(PastTheTime / 4, LongFrame);
        Assert.InRange(_host.Listen(0.2f).Peak(), 0.5f, 0.7f);
        Assert.Equal(1, _host.Logged.Count(entry => entry.Message.Contains("The sound 'voice' is silent")));
    }

    /// <summary>
    /// Each kind is a clip that its file could not restore exactly, or that has no file. After the
    /// wait its bytes and its samples must be what they were.
    /// </summary>
    [Theory]
    [InlineData("recorded")]
    [InlineData("made in memory")]
    [InlineData("decoded from bytes")]
    [InlineData("read from 8-bit")]
    [InlineData("widened")]
    [InlineData("its file written over")]
    public void AClipThatIsNotExactlyItsFileIsNeverLetGo(string kind)
    {
        string path = WriteVoice();
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        var clip = kind switch
        {
            "recorded" => Recorded(),
            "made in memory" => new AudioClip("Voice", [.. Written.Select(sample => sample / 32767f)], 1, 22_050),
            "decoded from bytes" => AudioClip.FromWav(File.ReadAllBytes(path), "Voice")!,
            "read from 8-bit" => AudioClip.FromFile(WriteVoice(WavTests.Wav(1, 8, [.. Written.Select(s => (byte)((s >> 8) + 128))])))!,
            _ => AudioClip.FromFile(path)!,
        };
        if (kind == "widened")
        {
            // Samples gives access to the clip's own data, and after this write the clip no longer
            // matches its file.
            clip.Samples[0] = 0.25f;
        }
        else if (kind == "its file written over")
        {
            SafeFile.Write(path, File.ReadAllBytes(path));
        }

        // Read without asking for the samples themselves, which would keep any clip.
        var (before, after) = (new float[clip.Frames], new float[clip.Frames]);
        clip.GetData(before);
        // Measured after the first read, because a clip from a file may hold nothing until then.
        long bytes = clip.Bytes;
        _host.Run(PastTheTime, LongFrame);

        Assert.Equal(bytes, clip.Bytes);
        clip.GetData(after);
        Assert.Equal(before, after);
        Assert.False(_host.HasLogged("is silent"));
    }

    /// <summary>What the clips alive hold, once those that nothing refers to are gone.</summary>
    private static long HeldByAll()
    {
        // The second collection frees what was kept alive only for its finalizer. BytesHeld counts
        // clips from other tests too, so unreferenced ones have to go before totals are compared.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return AudioClip.BytesHeld;
    }

    private AudioClip Recorded()
    {
        _host.Microphone.Say(Sounds.Tone(0.5f));
        var clip = Microphone.Start(null, seconds: 1, 44_100)!;
        // The clip is one second long and the tone half of that, so the recording ends by itself
        // when the clip is full.
        _host.RunUntil(() => !Microphone.IsRecording);
        return clip;
    }

    private string WriteVoice(byte[]? file = null)
    {
        // The default voice is always "voice.wav", whose name the clip takes and the warnings
        // quote. A second call without bytes would write over the first file.
        string path = _host.DataPath(file is null ? "voice.wav" : "other.wav");
        File.WriteAllBytes(path, file ?? WavTests.Wav(1, 16, [.. Written.SelectMany(BitConverter.GetBytes)]));
        return path;
    }

    /// <summary>
    /// A new source starts at the beginning each time, so two results can be compared sample by
    /// sample. 0.2 s at a pitch of 0.9 uses 0.18 s of the half second, so the voice does not run
    /// out. The stop matters, as a voice still playing is not let go.
    /// </summary>
    private float[] Heard(AudioClip clip)
    {
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = clip, Pitch = 0.9f });
        source.Play();
        var heard = _host.Listen(0.2f).Samples.ToArray();
        source.Stop();
        return heard;
    }
}
