/// <summary>One hat or hip item of <c>items.json</c>.</summary>
public sealed record InventoryData
{
    /// <summary>Also the item's place among the avatar's and the wardrobe's pictures of its kind.</summary>
    public int ID { get; init; }

    public string IconPath { get; init; } = "";

    public TypeBuy TypeBuy { get; init; }

    /// <summary>Gold, or the number of rewarded ads.</summary>
    public int Price { get; init; }

    public Sprite? Icon => Sprite.Load(IconPath);
}
