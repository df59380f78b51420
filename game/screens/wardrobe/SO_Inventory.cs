/// <summary>The table of hats and hip items.</summary>
public sealed record SO_Inventory
{
    public List<InventoryData> HatData { get; init; } = [];

    public List<InventoryData> HipData { get; init; } = [];
}
