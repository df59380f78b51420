/// <summary>One level of <c>house.json</c>.</summary>
public sealed record HouseData
{
    /// <summary>The number that the panel shows.</summary>
    public int level { get; init; }

    public string iconPath { get; init; } = "";

    /// <summary>A fraction, despite its name: 0.25 raises every animal's income by a quarter.</summary>
    public float coinSpawnBonusPercent { get; init; }

    /// <summary>The gold that it takes to get here from the level before.</summary>
    public int upgradeCost { get; init; }

    public string description { get; init; } = "";

    public Sprite? icon => Sprite.Load(iconPath);
}
