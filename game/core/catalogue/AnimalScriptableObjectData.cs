/// <summary>One animal of the catalogue.</summary>
public sealed record AnimalScriptableObjectData
{
    /// <summary>Animals are numbered from here upwards, in the order of the catalogue.</summary>
    public const int FirstId = 10001;

    public int ID { get; init; }
    public long AdoptCost { get; set; }

    /// <summary>The price of recording its voice again.</summary>
    public long EditCost { get; set; }

    public AnimalRarityType Rarity { get; init; }
    public AnimalLandType Land { get; init; }

    /// <summary>The gold of one tick, before the house bonus and in its own land.</summary>
    public long Income { get; init; }

    /// <summary>Seconds between ticks; above 0.</summary>
    public int IncomeInterval { get; init; }

    public string NameLocalKey { get; init; } = "";
    public string DescLocalKey { get; init; } = "";
    public string IconPath { get; init; } = "";
    public string IconShadowPath { get; init; } = "";

    /// <summary>The resource path of the template that stands for it in the world.</summary>
    public string PrefabPath { get; init; } = "";

    public string VoiceFileName { get; init; } = "";
}
