/// <summary>The kinds of item. The names are part of preference keys.</summary>
public enum TypeItemInventory
{
    Hat,
    Hip,
    Food,
}
