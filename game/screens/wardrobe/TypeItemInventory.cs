/// <summary>The kinds of item. Their names are part of preference keys.</summary>
public enum TypeItemInventory
{
    Hat,
    Hip,
    Food,
}
