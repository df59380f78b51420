/// <summary>The house's levels, from the one that a new game has. There is at least one.</summary>
public sealed record HouseDatabaseSO
{
    public List<HouseData> houses { get; init; } = [];

    public static HouseDatabaseSO Load() => AssetFiles.ReadTable<HouseDatabaseSO>("house");

    public HouseData? GetHouse(int level) => houses.ElementAtOrDefault(level);

    public HouseData? GetNextHouse(int level) => GetHouse(level + 1);
}
