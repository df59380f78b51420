/*
 * Runs the game against a disk that refuses voice files and checks what happens to a recorded
 * voice in memory, on disk and on the screen. FailVoices installs a write interceptor and
 * InterceptWrites(null) lifts it, so each test has a failing phase and then a working one.
 * IsToldAfter and Voices judge the outcome from outside, by the visible text and by the .wav files
 * in the data folder. Each test also names the errors it provoked with ExpectError.
 */
namespace Tests.Game;

/// <summary>A voice that the disk refuses stays with its animal, keeps the player home and is told once, until it is written.</summary>
public sealed class UnwrittenVoiceTests
{
    private const string SaveFailed = "Your progress could not be saved! The game will keep trying.";
    private const string StayHome = "Your island could not be saved, so let's stay home for now.";
    private const float NoticeGoneSeconds = 5f;

    [Fact]
    public void ANewVoiceThatCannotBeWrittenKeepsThePlayerHomeUntilItIs()
    {
        using var host = GameHost.Play(1000, Pig);
        FailVoices(host, afterWritten: 0);
        RecordAgain(host);
        // Held by reference, so that the check below can tell the very same clip from a copy or a
        // reload.
        var voice = Record(Pig).Voice!;
        host.Run(NoticeGoneSeconds);

        host.OpenRanking();
        host.Click("Place1/Visit");
        host.Run(0.5f);
        host.Screenshot("notices/stay-home");
        Assert.False(FakeFriendManager.HasInstance);
        Assert.Contains(StayHome, host.VisibleTexts);
        // With no file on disk, the clip in memory is the only copy of the voice, so the refused
        // visit must leave that object in place.
        Assert.Same(voice, Record(Pig).Voice);
        Assert.False(File.Exists(host.DataPath("voice_pig.wav")));

        host.InterceptWrites(null);
        host.Run(NoticeGoneSeconds);
        host.Click("Place1/Visit");
        host.RunUntilLanded();
        host.GoHome();
        // After the visit only the length is compared, not the object. The ?. makes a lost voice
        // fail the assertion as null instead of throwing.
        Assert.Equal(voice.Frames, Record(Pig).Voice?.Frames);
        host.ExpectError("Could not save the voice of animal 10001");
    }

    [Fact]
    public void ThePlayerIsToldOnceWhileAVoiceIsUnwrittenAndAgainAfterEverythingWasWritten()
    {
        int[] animals = [Pig, Duck, 10003];
        using var host = GameHost.Play(1000, animals);
        // One write is allowed, so the first save stores the pig's voice and fails on the duck's
        // and on that of 10003.
        FailVoices(host, afterWritten: 1);
        Array.ForEach(animals, id => AnimalManager.Instance.SetAnimalVoice(id, Sounds.Tone(0.5f)));

        // The answers are collected in order and compared in one go at the end. The first failure
        // is told, the two further saves on the failing disk are not, and neither is the save that
        // succeeds.
        List<bool> told = [IsToldAfter(host, () => GameManager.Instance.SaveGame(lightweight: false))];
        Assert.Equal(["voice_pig.wav"], Voices(host));
        told.Add(IsToldAfter(host, () => host.Loop.SetFocused(false)));
        told.Add(IsToldAfter(host, () => Wallet.Instance.ReduceGold(100)));
        Assert.False(GameManager.Instance.SaveGame());

        host.InterceptWrites(null);
        told.Add(IsToldAfter(host, () => Wallet.Instance.ReduceGold(100)));
        Assert.Equal(["voice_duck.wav", "voice_frog.wav", "voice_pig.wav"], Voices(host));
        Assert.True(GameManager.Instance.SaveGame());

        // The disk fails again but no voice is waiting, so spending gold raises no notice. The
        // duck's new voice then fails, and since everything had been written in between, the
        // player is told again.
        FailVoices(host, afterWritten: 0);
        told.Add(IsToldAfter(host, () => Wallet.Instance.ReduceGold(100)));
        AnimalManager.Instance.SetAnimalVoice(Duck, Sounds.Tone(0.3f));
        told.Add(IsToldAfter(host, () => GameManager.Instance.SaveGame(lightweight: false)));
        host.InterceptWrites(null);

        Assert.Equal([true, false, false, false, false, true], told);
        host.ExpectError("Could not save the voice of animal 10002");
        host.ExpectError("Could not save the voice of animal 10003");
    }

    [Fact]
    public void AVoiceStillUnwrittenWhenTheGameClosesIsLoggedAsLostAndTheRestIsKept()
    {
        using var host = GameHost.Play(1000, Pig);
        FailVoices(host, afterWritten: 0);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.5f));
        Wallet.Instance.ReduceGold(100);
        host.Quit();
        // Lifted only after Quit, so that the last save on closing still meets the failing disk.
        host.InterceptWrites(null);

        host.ExpectError("the voice of animal 10001 is lost");
        host.ExpectError("Could not save the voice of animal 10001");
        host.StartGame();
        // The gold went from 1000 to 900 after the voice had been set, so 900 shows that the save
        // file was written although the voice was not.
        Assert.Equal((null, 900), (Record(Pig).Voice, host.Gold));
    }

    /// <summary>The disk takes <paramref name="afterWritten"/> more voices, and then none; the save file still fits.</summary>
    private static void FailVoices(GameHost host, int afterWritten) => host.InterceptWrites((step, path) =>
    {
        // The captured counter lives as long as the interceptor and goes down only for writes of
        // .wav files, because && stops earlier for others. With 1, the first voice passes (1 <= 0
        // is false) and the second throws (0 <= 0).
        if (step == WriteStep.Write && path.EndsWith(".wav", StringComparison.Ordinal) && afterWritten-- <= 0)
        {
            throw new IOException("No space left on device");
        }
    });

    private static void RecordAgain(GameHost host)
    {
        UIManager.Instance.OnClickCollectionButton();
        host.ClickWhenReady("RecordAgain");
        host.Run(0.5f);
        host.Microphone.Say(Sounds.Tone(1f));
        host.Click("Idle/Beckon/Record");
        host.Run(1.5f);
        host.Open("Stop");
        host.Click("Step3/Done");
    }

    /// <summary>
    /// The order matters: focus comes back first, because one of the tested saves takes it away,
    /// then an older notice gets time to vanish, so that a text seen afterwards can only come from
    /// this save.
    /// </summary>
    private static bool IsToldAfter(GameHost host, Action save)
    {
        host.Loop.SetFocused(true);
        host.Run(NoticeGoneSeconds);
        save();
        host.Run(0.5f);
        return host.VisibleTexts.Contains(SaveFailed);
    }

    /// <summary>
    /// Sorted because GetFiles promises no order.
    /// </summary>
    private static List<string?> Voices(GameHost host) =>
        [.. Directory.GetFiles(host.DataFolder, "*.wav").Select(Path.GetFileName).Order()];
}
