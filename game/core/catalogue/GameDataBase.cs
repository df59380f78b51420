/*
 * Builds the lookup tables from the catalogue when the singleton awakes, and answers from them
 * afterwards. BuildData prepares the emojis and the land pictures, and then passes each animal to
 * Index, which files the same record by id and by rarity, and its id by land. A changed price is
 * thus seen through all tables at once. Lookups that find nothing give null.
 */
using AnimalsById = System.Collections.Generic.Dictionary<int, AnimalScriptableObjectData>;

/// <summary>The content that every scene looks things up in: animals by id, rarity and land, pictures, items and hearing.</summary>
public sealed partial class GameDataBase : PersistentSingleton<GameDataBase>
{
    public AnimalDataSO? _animalDataSO;
    public required EmojiDataBase _emojiDataBase;
    public required SO_Inventory _inventory;

    /// <summary>Indexed by <see cref="AnimalLandType"/>.</summary>
    public Sprite?[] _sprLands = [];

    public AnimalVoice2DConfig _animalVoice2DConfig = new();

    private readonly AnimalsById _animalDataDict = [];
    private readonly AnimalsById _animalNormalDataDict = [];
    private readonly AnimalsById _animalRareDataDict = [];
    private readonly AnimalsById _animalEpicDataDict = [];
    private readonly Dictionary<AnimalLandType, Sprite?> _landDict = [];
    private readonly Dictionary<AnimalLandType, List<int>> _landAnimalDict = [];
    private Dictionary<EmojiDataBase.ESpriteEmojiType, Sprite?[]> _emojiDict = [];

    public SO_Inventory Inventory => _inventory;
    public AnimalVoice2DConfig AnimalVoice2DConfig => _animalVoice2DConfig;

    public AnimalScriptableObjectData? GetAnimalData(int id) => _animalDataDict.GetValueOrDefault(id);

    /// <summary>
    /// Index fills the tables through this method too, so it must hand out the dictionaries
    /// themselves and not copies. An undefined rarity falls to the normal table when read.
    /// </summary>
    public AnimalsById GetAnimalDictByRarity(AnimalRarityType rarity) => rarity switch
    {
        AnimalRarityType.Epic => _animalEpicDataDict,
        AnimalRarityType.Rare => _animalRareDataDict,
        _ => _animalNormalDataDict,
    };

    public Sprite? GetLandSprite(AnimalLandType landType) => _landDict.GetValueOrDefault(landType);

    /// <summary>The ids of a land's animals, or null when it has none.</summary>
    public List<int>? GetAnimalInLand(AnimalLandType landType) => _landAnimalDict.GetValueOrDefault(landType);

    /// <summary>One of the kind's pictures, at random.</summary>
    public Sprite? GetSpriteForEmoji(EmojiDataBase.ESpriteEmojiType emojiType) =>
        _emojiDict.GetValueOrDefault(emojiType) is { Length: > 0 } variants ? Rng.Pick(variants) : null;

    protected override void OnSingletonAwake() => BuildData();

    private void BuildData()
    {
        _emojiDict = _emojiDataBase.Build();
        // Without a catalogue only the emojis are ready: the land pictures and the unlocking of
        // free items below are skipped as well.
        if (_animalDataSO?.AnimalScriptableObjectList is not { } animals)
        {
            return;
        }

        for (int land = 0; land < _sprLands.Length; land++)
        {
            // The position is the land's enum value. Three pictures would cover Meadow, Frost and
            // Volcano, and GetLandSprite would give null for the others.
            _landDict[(AnimalLandType)land] = _sprLands[land];
        }

        Log.Info($"data count {animals.Count}");
        for (int i = 0; i < animals.Count; i++)
        {
            // A hole in the list is logged and passed over, so that one empty entry does not stop
            // the rest from being filed.
            if (animals[i] is { } animal)
            {
                Index(animal);
            }
            else
            {
                Log.Info($"nulll {i}");
            }
        }

        // Repeated at every awakening. Storing the same mark again changes nothing, and an item
        // that has since become free reaches existing players this way.
        UnlockFreeItems(TypeItemInventory.Hip, _inventory.HipData);
        UnlockFreeItems(TypeItemInventory.Hat, _inventory.HatData);
    }

    private void Index(AnimalScriptableObjectData animal)
    {
        // With a repeated id the later animal wins here, whereas DataManager.Init throws.
        _animalDataDict[animal.ID] = animal;
        // Without this check an undefined rarity would be filed among the normal animals and could
        // come out of eggs. Such an animal can still be found by id and by land.
        if (Enum.IsDefined(animal.Rarity))
        {
            GetAnimalDictByRarity(animal.Rarity)[animal.ID] = animal;
        }

        // Makes the list for a land's first animal only; for later ones TryAdd leaves the existing
        // list alone.
        _landAnimalDict.TryAdd(animal.Land, []);
        _landAnimalDict[animal.Land].Add(animal.ID);
    }
}
