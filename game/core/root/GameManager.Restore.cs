// Reading the save back, or starting a new game.
public sealed partial class GameManager
{
    private const long StartingGold = 1000;
    private const float VoiceLoadSeconds = 2f;
    private const string PartKeptAsideKey = "TOAST_SAVE_PART_KEPT";

    /// <summary>Whether the avatar could fetch an animal from a point of the world.</summary>
    public required Predicate<Vector2> _isWithinReach;

    private bool _isRestoreIncomplete;

    private static void SetInitData()
    {
        Wallet.Instance.Init(StartingGold);
        CostumeManager.Instance.Init(CostumeSaveData.ForNewGame());
    }

    /// <summary>
    /// Gives whether the game may be saved from now on. A file of which anything could not be used is first copied aside, and is
    /// never overwritten if that fails; nor is the save while the preferences cannot be written, nor are the preferences in a
    /// run that cannot save.
    /// </summary>
    private async Task<bool> LoadGame()
    {
        var saved = SaveLoadSystem.LoadGame(out bool isAllUsed, isAtTheStart: true);
        bool isRestored = saved is not null && await TryRestore(saved);
        bool isWhole = isRestored && isAllUsed && !_isRestoreIncomplete;

        // Preferences that are never written would leave half of every action that also writes the save.
        bool isSafeToOverwrite = (isWhole || SaveLoadSystem.KeepAside()) && Preferences.IsWritable;
        bool isPlayable = isRestored || StartNewGame() || StartNewGame();
        bool isAnyUnread = Preferences.TakeWhetherAnyWasUnread() || (!isWhole && File.Exists(SaveLoadSystem.PathFile));
        if (!isSafeToOverwrite || !isPlayable)
        {
            Log.Error("Saving is off until the game is loaded again.");
            Preferences.StopWriting();
        }
        else if (isAnyUnread)
        {
            TellOnceReadyThatSomeProgressIsKeptAside();
        }

        return isSafeToOverwrite && isPlayable;

        static bool StartNewGame() => Attempt("start a new game", SetInitData);
    }

    /// <summary>Once the game is open, as the notice that saving is off is; once, however many files have been kept aside.</summary>
    public void TellOnceReadyThatSomeProgressIsKeptAside()
    {
        OnReady -= TellThatSomeProgressIsKeptAside;
        OnReady += TellThatSomeProgressIsKeptAside;
    }

    private void TellThatSomeProgressIsKeptAside() =>
        _uiManager.NotiUI.ShowAndHold(GetLocaleText(PartKeptAsideKey), SaveNoticeSeconds);

    private async Task<bool> TryRestore(GameSaveData saved)
    {
        try
        {
            await LoadGameCoroutine(saved);
            return true;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Could not restore the game: {exception.Message}", exception);
            return false;
        }
    }

    private async Task LoadGameCoroutine(GameSaveData saved)
    {
        Wallet.Instance.Init(saved.CurrentGold);
        foreach (var (key, animal) in saved.AnimalSaveDataDict)
        {
            if (RestoreEntry($"animal {key}", () => RestoreAnimal(animal)))
            {
                await RestoreVoice(animal!.ID);
            }
        }

        // A slot is moved out of what blocks it, and a bought area's gate no longer does.
        var areas = saved.AreaSaveData ?? new AreaSaveData(false, false);
        _areaManager.Init(areas.IsUnlock_WindIsland, areas.IsUnlock_DeepCave);
        CampManager.Instance.Init(saved.CampSaveData ?? new CampSaveData(false, false, false, false));
        foreach (var (key, slot) in saved.AnimalPosSaveDataDict)
        {
            RestoreEntry($"the place of animal {key}", () => RestoreSlot(slot));
        }

        RestoreVolumes(saved.SettingSaveData ?? new SettingSaveData(1f, 1f));
        TutorialManager.Instance.IsTutorialCompleted = saved.IsTutorialCompleted;
        RestoreEntry("the costumes", () => CostumeManager.Instance.Init(saved.CostumeSaveData ?? CostumeSaveData.ForNewGame()));
        AnimalManager.Instance.RestoreOwedDuplicates(saved.OwedDuplicates);
    }

    private bool RestoreEntry(string what, Action restore)
    {
        bool isRestored = Attempt($"restore {what}", restore);
        _isRestoreIncomplete |= !isRestored;
        return isRestored;
    }

    private static void RestoreAnimal(AnimalSaveData? animal)
    {
        if (animal is null || !AnimalManager.Instance.AnimalDict.ContainsKey(animal.ID))
        {
            throw new InvalidDataException("the entry names no animal.");
        }

        AnimalManager.Instance.AnimalCollectStateChange(animal.ID, animal.IsCollected);
        AnimalManager.Instance.SetAnimalName(animal.ID, animal.Name ?? "");
    }

    /// <summary>A voice that is damaged or slow to load leaves its animal silent and its file untouched.</summary>
    private async Task RestoreVoice(int animalId)
    {
        string path = VoicePath(animalId);
        if (!File.Exists(path))
        {
            return;
        }

        var loading = WavSaveLoadManager.Load(path);
        float deadline = Time.Real + VoiceLoadSeconds;
        await Async.Until(() => loading.IsCompleted || Time.Real >= deadline, Lifetime);
        if (loading is { IsCompletedSuccessfully: true, Result: { } voice })
        {
            Attempt($"restore the voice of animal {animalId}", () => AnimalManager.Instance.SetAnimalVoice(animalId, voice, markDirty: false));
        }
        else
        {
            Log.Warning($"Animal {animalId} has no voice for now: \"{path}\" could not be read.");
        }
    }

    private void RestoreSlot(AnimalPosSaveData? saved)
    {
        if (saved is null || !float.IsFinite(saved.GetVector3().LengthSquared()))
        {
            throw new InvalidDataException("the entry holds no position.");
        }

        if (!_isWithinReach(saved.GetVector3().XY))
        {
            Log.Warning($"Animal {saved.ID} was out at sea, and is back in its first place.");
            return;
        }

        var slot = _animalPrefabController.GetAnimalPos(saved.ID);
        if (slot.IsAlive())
        {
            slot.Transform.Position = saved.GetVector3();
            slot.SnapToSafePositionIfBlocked();
            slot.SetCurrentSortingOrder(saved.SortingOrder);
        }
    }

    private void RestoreVolumes(SettingSaveData settings)
    {
        SoundManager.Instance.SetBGMVolume(settings.BGMVolume);
        SoundManager.Instance.SetSFXVolume(settings.SFXVolume);

        // Setting a volume ends a mute.
        MuteSound(!_isHandedOver);
    }
}
