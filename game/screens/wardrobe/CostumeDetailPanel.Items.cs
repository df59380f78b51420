public sealed partial class CostumeDetailPanel
{
    public required Label txtBuyInventory;

    /// <summary>The selected item, drawn large.</summary>
    public required Image _itemIcon;

    /// <summary>The items as worn in the picture, by id.</summary>
    public required SceneObject[] _itemHip;
    public required SceneObject[] _itemHat;

    private TypeItemInventory _typeItemInventory;
    private InventoryData? _inventoryData;

    /// <summary>Drops the selection and shows what is worn.</summary>
    public void LoadItemInventory()
    {
        _inventoryData = null;
        ShowOnly(_itemHip, GameDataBase.Instance.GetEquipItemId(TypeItemInventory.Hip));
        ShowOnly(_itemHat, GameDataBase.Instance.GetEquipItemId(TypeItemInventory.Hat));
        UpdateUIBuyInventory();
    }

    public void UpdateItemInventory(TypeItemInventory type, InventoryData data)
    {
        _typeItemInventory = type;
        _inventoryData = data;
        ShowOnly(_itemHip, type == TypeItemInventory.Hip ? data.ID : GameDataBase.NothingEquipped);
        ShowOnly(_itemHat, type == TypeItemInventory.Hat ? data.ID : GameDataBase.NothingEquipped);
        UpdateUIBuyInventory();
    }

    /// <summary>Puts the selected item on, after paying for it if it is not owned yet.</summary>
    public void BuyInventoryItem()
    {
        using var action = StorageAction.Begin();
        if (_inventoryData is not { } item)
        {
            return;
        }

        var type = _typeItemInventory;
        if (GameDataBase.Instance.IsUnlockedItem(type, item.ID))
        {
            GameDataBase.Instance.EquipItem(type, item.ID);
            RefreshItems(type);
        }
        else if (item.TypeBuy == TypeBuy.Coin && Wallet.Instance.HasEnoughGold(item.Price))
        {
            Wallet.Instance.ReduceGold(item.Price);
            Grant(type, item);
            RefreshItems(type);
        }
        else if (item.TypeBuy == TypeBuy.Ads)
        {
            GlobalManager.ShowRewarded($"inventory_{type}_{item.ID}", () => CountWatchedAd(type, item));
        }
    }

    private static void ShowOnly(SceneObject[] previews, int id)
    {
        foreach (var (index, preview) in previews.Index())
        {
            preview.SetActive(index == id);
        }
    }

    private static void Grant(TypeItemInventory type, InventoryData item)
    {
        GameDataBase.Instance.UnlockItem(type, item.ID);
        GameDataBase.Instance.EquipItem(type, item.ID);

        // The gold has already left the save file, so the item must not wait for the next flush.
        Preferences.Flush();
    }

    /// <summary>Each ad watched is kept at once: a crash must not make the player watch it again.</summary>
    private void CountWatchedAd(TypeItemInventory type, InventoryData item)
    {
        GameDataBase.Instance.AddUnlockedItemCount(type, item.ID);
        if (GameDataBase.Instance.GetUnlockedItemCount(type, item.ID) >= item.Price)
        {
            Grant(type, item);
        }
        else
        {
            Preferences.Flush();
        }

        RefreshItems(type);
    }

    private void RefreshItems(TypeItemInventory type)
    {
        UpdateUIBuyInventory();
        _costumeUI?.UpdateInventoryItem(CostumeUI.TabOf(type));
    }

    private void UpdateUIBuyInventory()
    {
        _itemIcon.Sprite = _inventoryData?.Icon;
        _itemIcon.Object.SetActive(_inventoryData is not null);
        txtBuyInventory.Text = _inventoryData switch
        {
            null => "Pick one",
            { ID: var id } when !GameDataBase.Instance.IsUnlockedItem(_typeItemInventory, id) => "Buy",
            { ID: var id } when GameDataBase.Instance.IsEquipItem(_typeItemInventory, id) => "Equipped",
            _ => "Equip",
        };
    }
}
