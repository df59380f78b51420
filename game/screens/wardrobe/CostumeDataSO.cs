/// <summary>The table of costumes.</summary>
public sealed record CostumeDataSO
{
    public List<CostumeData> CostumeDataList { get; init; } = [];
}
