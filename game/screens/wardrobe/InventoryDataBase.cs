/// <summary>A place for tables that name items by path. The wardrobe reads <see cref="SO_Inventory"/>.</summary>
public sealed class InventoryDataBase
{
    public sealed record InventoryData(int _id, string _path);
}
