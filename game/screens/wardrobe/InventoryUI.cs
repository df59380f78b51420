/// <summary>Marks a list of items in the wardrobe, which <see cref="CostumeUI"/> drives.</summary>
public sealed class InventoryUI : Component;
