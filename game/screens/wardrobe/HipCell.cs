/// <summary>A cell of the hip item tab.</summary>
public sealed class HipCell : InventoryCell;
