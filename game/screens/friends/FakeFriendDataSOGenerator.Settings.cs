public sealed partial class FakeFriendDataSOGenerator
{
    /// <summary>
    /// Fifty names. Nothing checks them for repeats, so they must differ from each other for pet
    /// names to be unique.
    /// </summary>
    private static readonly string[] PET_NAME_POOL =
    [
        "Mochi", "Biscuit", "Pudding", "Toffee", "Cookie", "Peanut", "Milky", "Coco", "Luna", "Sunny", "Milo", "Oreo", "Nala",
        "Simba", "Boba", "Caramel", "Mimi", "Kiki", "Choco", "Berry", "Peach", "Kiwi", "Mango", "Poppy", "Daisy", "Pumpkin",
        "Marble", "Cloud", "Snowy", "Honey", "Latte", "Mocha", "Nugget", "Bean", "Teddy", "Bunny", "Panda", "Clover", "Olive",
        "Ginger", "Butter", "Sushi", "Jelly", "Pluto", "Nova", "Ruby", "Hazel", "Maple", "Dusty", "Zippy",
    ];

    public string _playerSaveFileName = SaveLoadSystem.FileName;
    public string _saveFolder = "assets/data";
    public int _fakeFriendCount = 10;

    /// <summary>Takes the place of the system's tick count, so that the same worlds come out every time.</summary>
    public int? _fixedSeed;

    /// <summary>
    /// Each axis is drawn separately. Depth runs from 0 to 0 and so stays put until these are set.
    /// </summary>
    public float _offsetXMin = -2.5f, _offsetXMax = 2.5f;
    public float _offsetYMin = -2.5f, _offsetYMax = 2.5f;
    public float _offsetZMin, _offsetZMax;

    /// <summary>Moves only the animals that are collected.</summary>
    public bool _onlyCollectedAnimals = true;

    /// <summary>
    /// When off, animals keep the names cloned from the player's save.
    /// </summary>
    public bool _generateUniquePetNames = true;

    /// <summary>Seconds away.</summary>
    public (float Min, float Max) _quickOffline = (900, 14_400), _mediumOffline = (28_800, 108_000), _longOffline = (129_600, 432_000);

    /// <summary>
    /// Relative weights, measured against their own sum, so they need not add up to 100.
    /// </summary>
    public (int Quick, int Medium, int Long) _similarOfflineWeights = (40, 45, 15), _proOfflineWeights = (25, 50, 25);
    /// <summary>
    /// Bounds of a chance drawn once per world and then tried on each animal the player lacks.
    /// </summary>
    public float _proCollectedAnimalRateMin = 0.7f, _proCollectedAnimalRateMax = 1f;
    /// <summary>
    /// When off, a pro has just the areas the player has unlocked.
    /// </summary>
    public bool _proUnlockAllAreas;
    public bool _proUnlockAllCamps = true;
    /// <summary>
    /// Both ends can be drawn.
    /// </summary>
    public (int Min, int Max) _similarCoins = (0, 20_000), _proCoins = (30_000, 300_000);
}
