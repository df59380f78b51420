// Writing the save and the voices.
public sealed partial class GameManager
{
    public const float AutoSaveSeconds = 180f;
    private const string SaveFailedKey = "TOAST_SAVE_FAILED";
    private const string SaveWaitsKey = "TOAST_SAVE_WAITS";
    private const string SavingOffKey = "TOAST_SAVE_OFF";

    /// <summary>Long enough for a child to read a whole sentence about their progress.</summary>
    private const float SaveNoticeSeconds = 4f;

    private bool _loadCompleted;
    private bool _isSaving;
    private bool _hasSaveFailed;
    private Routine? _autoSaveRoutine;

    /// <summary>
    /// Does nothing before the load has completed. A failure is logged, and the next save tries again; the player is told of the
    /// first one after a good save. A voice that could not be written stays with its animal, to be tried at the next full save.
    /// </summary>
    /// <param name="lightweight">Leave out the voices.</param>
    /// <returns>
    /// Whether the save file was written and no changed voice is left unwritten; inside a larger action, which puts the files on
    /// the disk only when it ends, whether their writes began well.
    /// </returns>
    public bool SaveGame(bool lightweight = true)
    {
        if (_isSaving || !_loadCompleted)
        {
            return false;
        }

        _isSaving = true;
        bool isInsideAction = StorageAction.IsOpen;

        // One step with the rest of the action, whose end also writes the items, spins and gifts kept in the preferences. The
        // voices are written first, so that by the time the save file is known to be on the disk, so are they.
        var action = StorageAction.Begin();
        bool areVoicesSaved = lightweight || SaveChangedVoices();
        OwedPrizes.SettleInSave();
        TimePlayGame.NoteInSave();
        bool isSaved = Attempt("save the game", () => SaveLoadSystem.SaveGame(GatherSaveData(), OnSaveWritten));

        // The files of an action that failed reach the disk only all together, the eggs among them.
        if (StorageAction.HasTiedFiles)
        {
            AnimalEgeGenarate.Instance.Save();
        }

        isSaved &= action.End();
        _isSaving = false;
        if (!isSaved || !areVoicesSaved)
        {
            TellIfFirstFailure();
        }

        return isInsideAction ? isSaved && areVoicesSaved : isSaved && !HasUnwrittenVoice();
    }

    /// <summary>The way back into this scene leads through the files. False, with a toast, when leaving would lose progress.</summary>
    public bool SaveBeforeLeaving()
    {
        using var action = StorageAction.Begin();
        bool isSaved = SaveGame(lightweight: false);
        AnimalEgeGenarate.Instance.Save();
        if (!isSaved || !StorageAction.Finish() || HasUnwrittenVoice())
        {
            _uiManager.NotiUI.Show("Your island could not be saved, so let's stay home for now.");
            return false;
        }

        return true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveGame();
        }
    }

    protected override void OnQuit()
    {
        SaveGame(lightweight: false);

        // The closing's files reach the disk together when it ends, the voices among them.
        var changed = AnimalManager.Instance.AnimalDict.Where(entry => IsUnwritten(entry.Value)).ToArray();
        StorageAction.WhenEnded(_ =>
        {
            foreach (var (id, _) in changed.Where(entry => IsUnwritten(entry.Value)))
            {
                Log.Error($"The game closes, and the voice of animal {id} is lost: it could not be written.");
            }
        });
    }

    private static string VoicePath(int animalId) =>
        Path.Combine(Application.DataFolder, DataManager.Instance.GetAnimalVoiceFileName(animalId));

    /// <returns>False when a voice could not be written.</returns>
    private static bool SaveChangedVoices()
    {
        bool areAllSaved = true;
        foreach (var (id, animal) in AnimalManager.Instance.AnimalDict)
        {
            if (animal is { Voice: { } voice, IsVoiceDirty: true })
            {
                // A voice that does not fit stays with its animal, and keeps none of the rest from the disk.
                areAllSaved &= Attempt($"save the voice of animal {id}", () => StorageAction.MayFail(() =>
                    WavSaveLoadManager.Save(voice, VoicePath(id), animal.ClearVoiceDirty)));
            }
        }

        return areAllSaved;
    }

    private static bool HasUnwrittenVoice() => AnimalManager.Instance.AnimalDict.Values.Any(IsUnwritten);

    private static bool IsUnwritten(Animal animal) => animal is { Voice: not null, IsVoiceDirty: true };

    /// <summary>
    /// A full disk or a folder that may not be written fails every save; the player hears of it once, not each time. A save
    /// that the start could not finish keeps every other from the disk until the game starts again, and the player hears so.
    /// </summary>
    private void TellIfFirstFailure()
    {
        if (!_hasSaveFailed)
        {
            _uiManager.NotiUI.ShowAndHold(GetLocaleText(SafeFile.IsOffUntilRestart ? SaveWaitsKey : SaveFailedKey), SaveNoticeSeconds);
        }

        _hasSaveFailed = true;
    }

    /// <summary>Only a save that leaves nothing unwritten ends a failure; a lightweight one that leaves a voice behind does not.</summary>
    private void OnSaveWritten()
    {
        if (!HasUnwrittenVoice())
        {
            _hasSaveFailed = false;
        }
    }

    /// <summary>An action whose writes had all begun well could not end them.</summary>
    private void OnStorageFailed() => TellIfFirstFailure();

    /// <summary>Told once the game is open, since the splash still covers the screen when the load ends.</summary>
    private void TellThatSavingIsOff() => _uiManager.NotiUI.ShowAndHold(GetLocaleText(SavingOffKey), SaveNoticeSeconds);

    /// <summary>Runs one step whose failure must not stop the others; a failure is logged and gives false.</summary>
    private static bool Attempt(string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not {what}: {exception.Message}", exception);
            return false;
        }
    }

    private GameSaveData GatherSaveData()
    {
        var camps = CampManager.Instance;
        return new GameSaveData(
            AnimalManager.Instance.AnimalDict.ToDictionary(
                entry => entry.Key, AnimalSaveData? (entry) => new(entry.Key, entry.Value.IsCollected, entry.Value.Name)),
            Wallet.Instance.CurrentGold,
            new SettingSaveData(SoundManager.Instance.CurrentBGMVolume, SoundManager.Instance.CurrentSFXVolume),
            TutorialManager.Instance.IsTutorialCompleted,
            _animalPrefabController.GetAnimalPosDict().Where(entry => entry.Value.IsAlive()).ToDictionary(
                entry => entry.Key,
                AnimalPosSaveData? (entry) => new(entry.Key, entry.Value.Transform.Position, entry.Value.GetCurrentSortingOrder())),
            new AreaSaveData(_areaManager.IsUnlock_WindIsland, _areaManager.IsUnlock_DeepCave),
            new CampSaveData(
                camps.GetCampState(CampType.Forest),
                camps.GetCampState(CampType.Snow),
                camps.GetCampState(CampType.Jungle),
                camps.GetCampState(CampType.Savannah)),
            new CostumeSaveData(CostumeManager.Instance.CostumeBuyStateDict, CostumeManager.Instance.EquippedCostumeID))
        {
            OwedDuplicates = AnimalManager.Instance.OwedDuplicates is { Count: > 0 } owed ? [.. owed] : null,
        };
    }

    private void RestartAutoSave()
    {
        StopAutoSave();
        _autoSaveRoutine = StartRoutine(AutoSave());
    }

    private void StopAutoSave()
    {
        _autoSaveRoutine?.Stop();
        _autoSaveRoutine = null;
    }

    private IEnumerator AutoSave()
    {
        var interval = Wait.RealSeconds(AutoSaveSeconds);
        while (true)
        {
            yield return interval;
            SaveGame();
        }
    }
}
