/// <summary>Owns which costumes are bought and which is worn, and lends the worn one's voice to the animals.</summary>
public sealed class CostumeManager : MonoSingleton<CostumeManager>
{
    /// <summary>
    /// The conditionAnimalID of a costume that requires no animal and lends no voice.
    /// </summary>
    private const int NoAnimal = 0;

    public Player? _player;
    public AnimalPrefabController? _animalPrefabController;

    public event Action<CostumeID>? OnBuyCostume;

    public event Action<CostumeID>? OnEquipCostume;

    /// <summary>
    /// A missing key counts as not bought, just like false. Init takes over the dictionary of the
    /// save data itself, so later purchases are written into that same object.
    /// </summary>
    public Dictionary<CostumeID, bool> CostumeBuyStateDict { get; private set; } = [];

    public CostumeID EquippedCostumeID { get; private set; }

    /// <summary>
    /// Also false for an id without a record, so such a costume can never be bought.
    /// </summary>
    public static bool CanBuyCostumeCondition(CostumeID id) => DataManager.Instance.GetCostumeData(id) is { } data
        && (data.conditionAnimalID == NoAnimal || AnimalManager.Instance.IsAnimalCollected(data.conditionAnimalID));

    public static string GetEquipToastMessage(CostumeID id) =>
        GameManager.HasInstance ? GameManager.Instance.GetLocaleText(ToastKeyOf(id)) : "";

    /// <summary>
    /// Without save data nothing is owned and Girl is worn. The work is left to EquipCostume, so
    /// loading also raises the equip event, saves, and plays the sound.
    /// </summary>
    public void Init(CostumeSaveData? costumeSaveData)
    {
        CostumeBuyStateDict = costumeSaveData?.CostumeBuyStateDict ?? [];
        // Set here as well, because EquipCostume returns before setting it when the id has no
        // record.
        EquippedCostumeID = costumeSaveData?.EquippedCostumeID ?? CostumeID.Girl;
        EquipCostume(EquippedCostumeID);
    }

    public bool IsBuyCostume(CostumeID id) => CostumeBuyStateDict.GetValueOrDefault(id);

    public bool IsEquippedCostume(CostumeID id) => EquippedCostumeID == id;

    /// <summary>Refuses silently. Buying does not put the costume on.</summary>
    public void BuyCostume(CostumeID id)
    {
        if (IsBuyCostume(id) || !CanBuyCostumeCondition(id) || DataManager.Instance.GetCostumeData(id) is not { } data
            || !Wallet.Instance.HasEnoughGold(data.BuyCost))
        {
            return;
        }

        // Marked first, since paying saves the game.
        CostumeBuyStateDict[id] = true;
        Wallet.Instance.ReduceGold(data.BuyCost);
        OnBuyCostume?.Invoke(id);
    }

    /// <summary>Puts a costume on, whether or not it is owned.</summary>
    public void EquipCostume(CostumeID id)
    {
        if (DataManager.Instance.GetCostumeData(id) is not { } data)
        {
            return;
        }

        // Stored before the event, the voice update and the save, since cells, panel and
        // UpdateAnimalsCostumeVoice read the worn costume from here.
        EquippedCostumeID = id;
        if (_player.IsAlive())
        {
            // An empty path passes null, meaning no skin, rather than trying to load one.
            _player.ChangeCostume(data.SpriteLibraryPath.Length > 0 ? Resources.Load<Skin>(data.SpriteLibraryPath) : null);
        }

        OnEquipCostume?.Invoke(id);
        UpdateAnimalsCostumeVoice();
        if (GameManager.HasInstance)
        {
            GameManager.Instance.SaveGame(true);
        }

        Announce(id);
    }

    /// <summary>Grants a costume for nothing and puts it on.</summary>
    public void ForceUnlockBuyCustom(CostumeID id)
    {
        // Skips the animal condition and the price. Ownership is set before both events, so
        // listeners already find the costume bought, and the save is left to EquipCostume.
        CostumeBuyStateDict[id] = true;
        OnBuyCostume?.Invoke(id);
        EquipCostume(id);
    }

    /// <summary>
    /// The worn costume's condition animal lends its voice to all. If the costume names none, or
    /// the animal has no prefab or clip, the voices are reset, so that the previous costume's voice
    /// does not linger.
    /// </summary>
    public void UpdateAnimalsCostumeVoice()
    {
        if (!_animalPrefabController.IsAlive() || DataManager.Instance.GetCostumeData(EquippedCostumeID) is not { } data)
        {
            return;
        }

        var lender = data.conditionAnimalID == NoAnimal ? null : _animalPrefabController.GetAnimalPrefab(data.conditionAnimalID);
        if (lender.IsAlive() && lender.GetVoiceClip() is { } voice)
        {
            _animalPrefabController.SetAllCostumeVoice(voice);
        }
        else
        {
            _animalPrefabController.ResetAllCostumeVoice();
        }
    }

    /// <summary>
    /// The first four costumes have their own message, and all from ChickenGirl on share the last.
    /// The endings of the keys do not follow the costume names, so a key cannot be built from the
    /// id.
    /// </summary>
    private static string ToastKeyOf(CostumeID id) => id switch
    {
        CostumeID.Girl => "TOAST_COSTUME_EQUIP_DEFAULT",
        CostumeID.Boy => "TOAST_COSTUME_EQUIP_DUCK",
        CostumeID.BeeGirl => "TOAST_COSTUME_EQUIP_REINDEER",
        CostumeID.BeeBoy => "TOAST_COSTUME_EQUIP_FROG",
        _ => "TOAST_COSTUME_EQUIP_CAT",
    };

    private static void Announce(CostumeID id)
    {
        SoundManager.Play(SFXType.SFX_AdoptComplete);
        // An empty message shows no toast, but the sound has already played.
        if (ToastManager.HasInstance && GetEquipToastMessage(id) is { Length: > 0 } message)
        {
            ToastManager.Instance.ShowToast(message);
        }
    }
}
