/// <summary>The level that the house has reached, kept in the preferences.</summary>
public sealed class HouseRuntime
{
    /// <summary>An index into the table.</summary>
    public int currentLevel;

    public void Load(HouseDatabaseSO db) => currentLevel = Math.Clamp(Preferences.GetInt(GAMEKEY.HOUSE_LEVEL), 0, db.houses.Count - 1);

    public HouseData Current(HouseDatabaseSO db) => db.houses[currentLevel];

    public HouseData? Next(HouseDatabaseSO db) => db.GetNextHouse(currentLevel);

    public bool CanUpgrade(HouseDatabaseSO db) => Next(db) is not null;

    public void Save()
    {
        Preferences.SetInt(GAMEKEY.HOUSE_LEVEL, currentLevel);
        Preferences.Flush();
    }
}
