/// <summary>One costume of <c>costumes.json</c>.</summary>
public sealed record CostumeData
{
    public CostumeID CostumeID { get; init; }

    public long BuyCost { get; init; }

    public string NameLocalKey { get; init; } = "";

    public string DescLocalKey { get; init; } = "";

    public string IconPath { get; init; } = "";

    /// <summary>The resource path of the avatar's skin; empty for none.</summary>
    public string SpriteLibraryPath { get; init; } = "";

    /// <summary>The animal that must be collected first, and whose voice the costume lends to all others; 0 for none.</summary>
    public int conditionAnimalID { get; init; }
}
