public sealed partial class GameDataBase
{
    /// <summary>
    /// Also what GetEquipItemId gives when nothing was ever stored for the kind, so no real item
    /// may have this id.
    /// </summary>
    public const int NothingEquipped = -1;

    public void UnlockItem(TypeItemInventory type, int id) => Preferences.SetInt(ItemKey(type, id), 1);

    public bool IsUnlockedItem(TypeItemInventory type, int id) => Preferences.GetInt(ItemKey(type, id)) == 1;

    /// <summary>How many ads have been watched towards the item.</summary>
    public int GetUnlockedItemCount(TypeItemInventory type, int id) => Preferences.GetInt(ProgressKey(type, id));

    /// <summary>
    /// Only counts. Reaching a goal unlocks nothing by itself; the caller has to call UnlockItem.
    /// </summary>
    public void AddUnlockedItemCount(TypeItemInventory type, int id) =>
        Preferences.SetInt(ProgressKey(type, id), GetUnlockedItemCount(type, id) + 1);

    /// <summary>
    /// There is one key per kind, so this replaces the item worn before. Whether the item is
    /// unlocked is not checked.
    /// </summary>
    public void EquipItem(TypeItemInventory type, int id) => Preferences.SetInt(EquipKey(type), id);

    public bool IsEquipItem(TypeItemInventory type, int id) => GetEquipItemId(type) == id;

    public int GetEquipItemId(TypeItemInventory type) => Preferences.GetInt(EquipKey(type), NothingEquipped);

    /// <summary>
    /// Hat 3 is stored under "Hat_3", its progress under "Unlock_Hat_3" and the hat worn under
    /// "Equip_Hat". A change to these forms would lose what players have saved.
    /// </summary>
    private static string ItemKey(TypeItemInventory type, int id) => FormattableString.Invariant($"{type}_{id}");

    private static string ProgressKey(TypeItemInventory type, int id) => $"Unlock_{ItemKey(type, id)}";

    private static string EquipKey(TypeItemInventory type) => $"Equip_{type}";

    private void UnlockFreeItems(TypeItemInventory type, IEnumerable<InventoryData> items)
    {
        foreach (var item in items.Where(item => item.TypeBuy == TypeBuy.Free))
        {
            UnlockItem(type, item.ID);
        }
    }
}
