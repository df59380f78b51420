using System.Globalization;

/// <summary>One hat or hip item in the wardrobe's grid, or the cell that takes such an item off.</summary>
public class InventoryCell : Component
{
    public bool isNone;
    public Button? _btnItem;
    public SceneObject? _selectFrame;
    public Image? _costumeIcon;
    public SceneObject? _equipGO;
    public Image? iconBuyType;

    /// <summary>Is shown and hidden together with the plate that it lies on.</summary>
    public Label? txtCoin;
    public Label? txtOwner;

    /// <summary>By <see cref="TypeBuy"/>.</summary>
    public Sprite?[] iconBuy = [];

    private TypeItemInventory _typeItemInventory;
    private InventoryData? _inventoryData;
    private Action<TypeItemInventory, InventoryData?>? _onSelectHipCell;

    /// <param name="data">None for the cell that takes the item off.</param>
    public virtual void Init(TypeItemInventory type, InventoryData? data, Action<TypeItemInventory, InventoryData?> onSelect)
    {
        _typeItemInventory = type;
        _inventoryData = data;
        _onSelectHipCell = onSelect;
        _btnItem?.Clicked += ClickItem;
        UpdateUI();
    }

    public virtual void ClickItem()
    {
        if (isNone)
        {
            GameDataBase.Instance.EquipItem(_typeItemInventory, GameDataBase.NothingEquipped);
        }

        _onSelectHipCell?.Invoke(_typeItemInventory, _inventoryData);
        _selectFrame?.SetActive(true);
    }

    public void UpdateUI()
    {
        var items = GameDataBase.Instance;
        bool isWorn = items.IsEquipItem(_typeItemInventory, _inventoryData?.ID ?? GameDataBase.NothingEquipped);
        bool isOwned = _inventoryData is null || items.IsUnlockedItem(_typeItemInventory, _inventoryData.ID);
        _equipGO?.SetActive(isWorn);
        _selectFrame?.SetActive(isOwned && isWorn);
        if (_inventoryData is { } data)
        {
            _costumeIcon?.Sprite = data.Icon;
            iconBuyType?.Sprite = iconBuy.ElementAtOrDefault((int)data.TypeBuy);
            txtOwner?.Object.SetActive(isOwned);
            txtCoin?.Object.Parent?.SetActive(!isOwned);
            txtCoin?.Text = data.TypeBuy == TypeBuy.Ads
                ? FormattableString.Invariant($"{items.GetUnlockedItemCount(_typeItemInventory, data.ID)} / {data.Price}")
                : data.Price.ToString(CultureInfo.InvariantCulture);
        }
    }
}
