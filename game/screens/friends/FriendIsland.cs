/// <summary>What sets one friend's island apart, as "friend-worlds.json" gives it.</summary>
public sealed record FriendIsland
{
    public string Name { get; init; } = "";

    /// <summary>Decides its scenery, and which animals live where.</summary>
    public int Seed { get; init; }

    /// <summary>Counts from 1.</summary>
    public int HouseLevel { get; init; } = 1;

    public CampType[] Camps { get; init; } = [];

    /// <summary>How many animals it has for certain. A pro has more.</summary>
    public int Herd { get; init; }
}
