using System.Diagnostics;

namespace Tests.Game;

/// <summary>
/// A save whose last step a file held by another program keeps waiting, as a scanner does on Windows: the next starts finish it
/// whole, and the player hears the truth about saving meanwhile.
/// </summary>
public sealed class HeldSaveTests
{
    private const string HeldMessage = "The process cannot access the file because it is being used by another process.";
    private const string SaveFailed = "Your progress could not be saved! The game will keep trying.";
    private const string SaveWaits = "Your progress could not be saved! Close the game and start it again to save.";
    private const string VoiceFile = "voice_pig.wav";

    [Fact]
    public void ARecordingWhoseVoiceIsHeldThroughTwoStartsEndsWithItsNewVoiceAndName()
    {
        using var host = GameHost.Play(1000, Pig);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        Assert.True(GameManager.Instance.SaveGame(lightweight: false));

        var voice = Sounds.Tone(0.5f);
        HoldAtRename(host, VoiceFile);
        AnimalManager.Instance.SetAnimalVoice(Pig, voice);
        AnimalManager.Instance.SetAnimalName(Pig, "Bella");
        Wallet.Instance.ReduceGold(100);
        for (int start = 0; start < 2; start++)
        {
            host.Kill();
            host.StartGame();
            host.ExpectError("An earlier save could not be finished");
            host.ExcuseErrors("An earlier save waits for the next start");
        }

        host.Kill();
        host.InterceptWrites(null);
        host.StartGame();
        Assert.Equal((voice.Frames, "Bella", 900), (Record(Pig).Voice?.Frames, Record(Pig).Name, host.Gold));
    }

    /// <summary>Held at the rename, and again for the first tries at the start, while the player's last gold was paid.</summary>
    [Fact]
    public void ASaveHeldForAMomentAtTheStartCostsNothingOfTheRun()
    {
        using var host = GameHost.Play(1000, Pig);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        HoldAtRename(host, SaveLoadSystem.FileName);
        Wallet.Instance.ReduceGold(100);
        host.Kill();

        HoldAtRename(host, SaveLoadSystem.FileName, refusedRenames: 5);
        host.StartGame();
        Wallet.Instance.ReduceGold(200);
        host.Run(1f);
        Assert.DoesNotContain(SaveFailed, host.VisibleTexts);
        host.StartGame();
        Assert.Equal(700, host.Gold);
    }

    [Fact]
    public void AStartThatCannotFinishAnEarlierSaveSaysThatOnlyARestartSavesAgain()
    {
        using var host = GameHost.Play(1000, Pig);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        HoldAtRename(host, SaveLoadSystem.FileName);
        Wallet.Instance.ReduceGold(100);
        host.Kill();
        host.StartGame();
        host.ExpectError("An earlier save could not be finished");

        Wallet.Instance.ReduceGold(200);
        host.Run(0.5f);
        host.Screenshot("notices/save-waits-for-a-restart");
        host.ExpectError("An earlier save waits for the next start");
        Assert.Contains(SaveWaits, host.VisibleTexts);

        host.Kill();
        host.InterceptWrites(null);
        host.StartGame();
        Assert.Equal(900, host.Gold);
        Wallet.Instance.ReduceGold(100);
        host.Run(0.5f);
        Assert.DoesNotContain(SaveWaits, host.VisibleTexts);
        Assert.DoesNotContain(SaveFailed, host.VisibleTexts);
    }

    /// <summary>
    /// A scanner that looks at the save or the preferences while the game starts, and lets go at its next look, or only after half
    /// a second, as on a slow disk: the run opens with what they hold, and saves.
    /// </summary>
    [Theory]
    [InlineData("save.json", 0.0)]
    [InlineData("preferences.json", 0.0)]
    [InlineData("save.json", 0.5)]
    [InlineData("preferences.json", 0.5)]
    public void AFileHeldForAMomentWhileTheGameStartsCostsNothingOfTheRun(string fileName, double heldSeconds)
    {
        using var host = GameHost.Play(1000, Pig);
        Wallet.Instance.ReduceGold(100);
        Preferences.SetInt("HELD_FOR_A_MOMENT", 7);
        Assert.True(GameManager.Instance.SaveGame(lightweight: false));
        host.Kill();

        var held = new FileStream(host.DataPath(fileName), FileMode.Open, FileAccess.Read, FileShare.None);
        var sinceFirstLook = new Stopwatch();
        host.InterceptReads(path =>
        {
            if (Path.GetFileName(path) != fileName)
            {
                return;
            }

            if (sinceFirstLook.IsRunning && sinceFirstLook.Elapsed.TotalSeconds >= heldSeconds)
            {
                held.Dispose();
            }

            sinceFirstLook.Start();
        });
        host.StartGame();
        held.Dispose();
        Assert.Equal((900, 7), (host.Gold, Preferences.GetInt("HELD_FOR_A_MOMENT")));

        Wallet.Instance.ReduceGold(200);
        Assert.True(GameManager.Instance.SaveGame(lightweight: false));
        host.Kill();
        host.InterceptReads(null);
        host.StartGame();
        Assert.Equal(700, host.Gold);
    }

    /// <summary>
    /// Held through every look of the start, so that the run plays a new game that is never saved: what it keeps in the
    /// preferences, a house level bought with its gold, must not reach the disk beside the save that it never wrote.
    /// </summary>
    [Fact]
    public void ARunWhoseSaveWasHeldThroughTheStartWritesNoneOfItsPreferences()
    {
        using var host = GameHost.Play(gold: 1500);
        Preferences.SetInt("HELD_THROUGH_THE_START", 1);
        Assert.True(GameManager.Instance.SaveGame(lightweight: false));
        host.Kill();

        using (new FileStream(host.DataPath(SaveLoadSystem.FileName), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            host.StartGame();
            host.ExpectError("Could not read");
            host.ExpectError("Saving is off");
            host.ExcuseErrors("Could not keep a copy");
            Wallet.Instance.AddGold(500);
            Preferences.SetInt("HELD_THROUGH_THE_START", 2);
            Assert.True(HouseManager.Instance.Upgrade());
            Preferences.Flush();
        }

        host.Kill();
        host.StartGame();
        Assert.Equal(
            (1500, 0, 1),
            (host.Gold, HouseManager.Instance.runtime.currentLevel, Preferences.GetInt("HELD_THROUGH_THE_START")));
    }

    /// <summary>The first <paramref name="refusedRenames"/> renames of the file are refused.</summary>
    private static void HoldAtRename(GameHost host, string fileName, int refusedRenames = int.MaxValue) => host.InterceptWrites((step, path) =>
    {
        if (step == WriteStep.Rename && path == host.DataPath(fileName) && refusedRenames-- > 0)
        {
            throw new IOException(HeldMessage);
        }
    });
}
