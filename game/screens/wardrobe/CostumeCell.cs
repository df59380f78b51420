/*
 * Draws a costume's icon, its price or owner mark, and its worn mark from the costume table and
 * the state in CostumeManager. Init comes first and once per cell, since it sets the id, keeps the
 * click callback and subscribes to the equip event until Release or destruction. A click only
 * reports the id, and the wardrobe answers through SetSelect. Purchases are not listened for, so
 * the wardrobe calls UpdateUI after one.
 */
using System.Globalization;

/// <summary>One costume in the wardrobe's grid.</summary>
public sealed class CostumeCell : Component
{
    public Image? _costumeIcon;
    public SceneObject? _selectFrame;
    public SceneObject? _equipGO;

    /// <summary>Is shown and hidden together with the plate that it lies on.</summary>
    public Label? txtCoin;
    public Label? txtOwner;

    private Action<CostumeID>? _onSelectCostumeCell;

    public CostumeID CostumeID { get; private set; }

    public void Init(CostumeID id, Action<CostumeID> onSelect)
    {
        CostumeID = id;
        _onSelectCostumeCell = onSelect;
        CostumeManager.Instance.OnEquipCostume += OnEquipCostume;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (DataManager.Instance.GetCostumeData(CostumeID) is not { } data)
        {
            return;
        }

        bool isBought = CostumeManager.Instance.IsBuyCostume(CostumeID);
        _costumeIcon?.Sprite = Sprite.Load(data.IconPath);
        _equipGO?.SetActive(CostumeManager.Instance.IsEquippedCostume(CostumeID));
        txtOwner?.Object.SetActive(isBought);
        txtCoin?.Text = data.BuyCost.ToString(CultureInfo.InvariantCulture);
        txtCoin?.Object.Parent?.SetActive(!isBought);
    }

    public void Release()
    {
        // The manager may be destroyed before the cell when a scene closes. Removing a handler
        // twice does no harm, so an explicit Release may precede destruction.
        if (CostumeManager.HasInstance)
        {
            CostumeManager.Instance.OnEquipCostume -= OnEquipCostume;
        }
    }

    public void SetSelect(bool isSelect) => _selectFrame?.SetActive(isSelect);

    public void OnClick_SelectButton() => _onSelectCostumeCell?.Invoke(CostumeID);

    protected override void OnDestroyed() => Release();

    /// <summary>
    /// Redraws whichever costume was put on, because the cell that lost its worn mark must change
    /// too.
    /// </summary>
    private void OnEquipCostume(CostumeID id) => UpdateUI();
}
