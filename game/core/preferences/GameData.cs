/// <summary>The game's counters and the house bonus, kept in the preferences. No write here flushes them.</summary>
public static class GameData
{
    /// <summary>
    /// Completed by the caller's name, so each name has its own entry: "x" is kept under
    /// "AdFreeNumFreeClaim_x". Changing a prefix cuts off what is stored under it.
    /// </summary>
    private const string FreeClaimsPrefix = "AdFreeNumFreeClaim_";
    private const string ClaimsLeftPrefix = "AdFreeNumClaimRemain_";
    private const string ResetTimePrefix = "AdFreeTimeReset_";

    /// <summary>
    /// Clears only the copy in memory; the stored bonus is untouched and comes back with the next
    /// Load.
    /// </summary>
    static GameData() => ProcessState.OnReset(() => HouseBonus = 0f);

    /// <summary>
    /// Read from memory, not from the preferences, so it stays 0 until Load or SetHouseBonus has
    /// run.
    /// </summary>
    public static float HouseBonus { get; private set; }

    /// <summary>Free uses of the magnet.</summary>
    public static int NumMagicCollectCoin
    {
        // The 3 applies only while nothing is stored. Reading does not store it, and a count that
        // was set to 0 stays 0.
        get => Preferences.GetInt("NumMagicCollectCoin", 3);
        set => Preferences.SetInt("NumMagicCollectCoin", value);
    }

    /// <summary>Free re-recordings of a voice.</summary>
    public static int NumEditRecord
    {
        get => Preferences.GetInt("NumEditRecord", 3);
        set => Preferences.SetInt("NumEditRecord", value);
    }

    /// <summary>How often an adoption has been followed by the rate-us popup.</summary>
    public static int NumShowRatePopup
    {
        get => Preferences.GetInt("NumShowRatePopup");
        set => Preferences.SetInt("NumShowRatePopup", value);
    }

    /// <summary>Free spins of the wheel.</summary>
    public static int NumSpin
    {
        get => Preferences.GetInt("NumSpin", 1);
        set => Preferences.SetInt("NumSpin", value);
    }

    public static void Load() => HouseBonus = Preferences.GetFloat(GAMEKEY.HOUSE_BONUS);

    /// <summary>
    /// Changes memory and preferences together, so readers see the new bonus without another Load.
    /// </summary>
    public static void SetHouseBonus(float value)
    {
        HouseBonus = value;
        Preferences.SetFloat(GAMEKEY.HOUSE_BONUS, value);
    }

    /// <summary>
    /// The caller's default is returned, not stored, so another caller may pass a different one
    /// until a count is set.
    /// </summary>
    public static int GetAdFreeNumFreeClaim(string name, int numDefault) => Preferences.GetInt(FreeClaimsPrefix + name, numDefault);

    public static void SetAdFreeNumFreeClaim(string name, int numClaim) => Preferences.SetInt(FreeClaimsPrefix + name, numClaim);

    public static int GetAdFreeNumClaimRemain(string name, int numDefault) => Preferences.GetInt(ClaimsLeftPrefix + name, numDefault);

    public static void SetAdFreeNumClaimRemain(string name, int numClaim) => Preferences.SetInt(ClaimsLeftPrefix + name, numClaim);

    /// <summary>
    /// The date comes back with an unspecified kind, whatever kind was written, because only its
    /// ticks are stored. Missing or unreadable text gives DateTime.MinValue.
    /// </summary>
    public static DateTime GetAdFreeTimeReset(string name) =>
        StoredDate.FromTicks(Preferences.GetString(ResetTimePrefix + name)) ?? DateTime.MinValue;

    public static void SetAdFreeTimeReset(string name, DateTime time) =>
        Preferences.SetString(ResetTimePrefix + name, StoredDate.ToTicks(time));
}
