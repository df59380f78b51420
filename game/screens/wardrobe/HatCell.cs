/// <summary>A cell of the hat tab.</summary>
public sealed class HatCell : InventoryCell;
