/// <summary>The names under which the game stores things. The blank that begins three of them is part of the key.</summary>
public static class GAMEKEY
{
    /// <summary>
    /// The text, not the constant's name, is what the preferences look up, so trimming the blank
    /// would leave what is stored under this key unread.
    /// </summary>
    public const string ALL_ANIMAL_ADOPT_KEY = " ALL_ANIMAL_ADOPT_KEY";
    public const string IS_SPAWN_DEFAULT_KEY = " IS_SPAWN_DEFAULT_KEY";
    public const string IS_DONE_SPAWN_DEFAULT_KEY = " IS_DONE_SPAWN_DEFAULT_KEY";
    public const string COIN_EGG_SPAWN_SAVE = "COIN_EGG_SPAWN_SAVE";
    public const string ANIMAL_EGG_SPAWN_SAVE = "ANIMAL_EGG_SPAWN_SAVE";
    public const string TODAY_LIKE_NAME_KEY = "TODAY_LIKE_NAME_KEY";
    public const string LAST_TIME_REBUILD_RAKING_KEY = "LAST_TIME_REBUILD_RAKING_KEY";
    public const string TODAY_STEAL_NAME_KEY = "TODAY_STEAL_NAME_KEY";
    public const string STEAL_COUNT_KEY = "STEAL_COUNT_KEY";
    public const string IS_CHOOSE_CHARACTER = "IS_CHOOSE_CHARACTER";
    public const string EGG_SPAWN_SAVE = "EGG_SPAWN_SAVE";
    /// <summary>
    /// A float that GameData.Load reads and SetHouseBonus writes.
    /// </summary>
    public const string HOUSE_BONUS = "HOUSE_BONUS";
    public const string HOUSE_LEVEL = "HOUSE_LEVEL";
    /// <summary>
    /// Here the stored text differs from the constant's name: it lacks the _KEY ending.
    /// </summary>
    public const string PLAYER_NAME_KEY = "PLAYER_NAME";
    public const string TUTORIAL_KEY = "TUTORIAL_KEY";
    /// <summary>
    /// OwedPrizes deletes this key when the debt falls to zero, so a missing entry stands for no
    /// debt.
    /// </summary>
    public const string OWED_PRIZE_GOLD = "OWED_PRIZE_GOLD";
}
