/// <summary>What the player has made of one animal of the catalogue: whether it is adopted, its name and its voice.</summary>
public sealed class Animal(AnimalScriptableObjectData animalData, bool isCollected, string name)
{
    public const float ShareAwayFromHome = 0.1f;

    public event Action<string>? OnNameChanged;
    public event Action<AudioClip?>? OnVoiceChanged;

    /// <summary>The adopt screen has opened (true) or closed (false) on this animal.</summary>
    public event Action<bool>? OnChangeIsAdoptProcessing;

    public event Action? OnPlayVoice;
    public event Action<long>? OnAddIncomePerSecond;

    public AnimalScriptableObjectData AnimalData => animalData;
    public bool IsCollected { get; private set; } = isCollected;

    /// <summary>As the player typed it; empty until then.</summary>
    public string Name { get; private set; } = name;

    public AudioClip? Voice { get; private set; }

    /// <summary>The voice has changed since its file was last written.</summary>
    public bool IsVoiceDirty { get; private set; }

    private float IncomeAtHome => (1f + GameData.HouseBonus) * animalData.Income;

    public void SetName(string name)
    {
        Name = name;
        OnNameChanged?.Invoke(name);
    }

    public void SetVoice(AudioClip? voice, bool markDirty)
    {
        Voice = voice;
        IsVoiceDirty |= markDirty;
        OnVoiceChanged?.Invoke(voice);

        // The worn costume may borrow this very voice.
        if (CostumeManager.HasInstance)
        {
            CostumeManager.Instance.UpdateAnimalsCostumeVoice();
        }
    }

    public void SetIsCollected(bool isCollected) => IsCollected = isCollected;

    public void MarkVoiceDirty() => IsVoiceDirty = true;

    public void ClearVoiceDirty() => IsVoiceDirty = false;

    public void ChangeIsAdoptProcessing(bool isAdoptProcessing) => OnChangeIsAdoptProcessing?.Invoke(isAdoptProcessing);

    public void PlayVoice() => OnPlayVoice?.Invoke();

    public void AddIncomePerSecond(long income) => OnAddIncomePerSecond?.Invoke(income);

    public int GetIncomeInterval() => animalData.IncomeInterval;

    /// <summary>The gold of one tick in its own land, with the house bonus.</summary>
    public long GetFinalBase() => (long)IncomeAtHome;

    /// <summary>The gold of one tick anywhere else.</summary>
    public long GetIncomeAwayFromHome() => Math.Max(1, (long)(IncomeAtHome * ShareAwayFromHome));

    /// <summary>The gold of one tick where it stands; never less than 1.</summary>
    public long GetFinalIncome(Vector3 position) =>
        AnimalManager.Instance.IsCorrectLand(animalData.Land, position.XY) ? Math.Max(1, GetFinalBase()) : GetIncomeAwayFromHome();
}
