/// <summary>The wardrobe's picture of the selected costume and item, with the buttons that buy them and put them on.</summary>
public sealed partial class CostumeDetailPanel : Component
{
    public required Image _costumeIcon;
    public required Label _nameText;
    public required Label _descText;
    public required Label _buyCostText;
    public required Button _buyButton;
    public required Button _equipButton;
    public required SceneObject _buyButtonDimd;
    public required SceneObject _lockDimd;
    public required Label _conditionTextGO;
    public required CostumeBuyNoticeView _costumeBuyNoticeView;
    public required SceneObject _contentDetail;

    /// <summary>The controls for costumes, then those for items.</summary>
    public required SceneObject[] btnBuy;
    public CostumeUI? _costumeUI;

    private CostumeID _costumeID;

    private string AnalyticsName => _costumeID.ToString().ToLowerInvariant();

    public void Init(CostumeID id)
    {
        _costumeID = id;
        UpdateUI();
    }

    /// <summary>
    /// CostumeUI calls this when it is enabled and Release when it is disabled. The calls must stay
    /// paired, or a handler would run twice for one event.
    /// </summary>
    public void Register()
    {
        CostumeManager.Instance.OnBuyCostume += OnBuyCostume;
        CostumeManager.Instance.OnEquipCostume += OnEquipCostume;
        Wallet.Instance.OnGoldChanged += OnGoldChanged;
    }

    public void Release()
    {
        Wallet.Instance.OnGoldChanged -= OnGoldChanged;
        // The manager can be gone already when the wardrobe is torn down with its scene.
        if (CostumeManager.HasInstance)
        {
            CostumeManager.Instance.OnBuyCostume -= OnBuyCostume;
            CostumeManager.Instance.OnEquipCostume -= OnEquipCostume;
        }
    }

    public void OnClick_BuyButton()
    {
        CostumeManager.Instance.BuyCostume(_costumeID);
        TrackingManager.LogUnlock("unlock_char_ui", AnalyticsName);
    }

    public void OnClick_EquipButton()
    {
        CostumeManager.Instance.EquipCostume(_costumeID);
        TrackingManager.LogClick($"equip_{AnalyticsName}");
    }

    public void ActiveContent(bool active) => _contentDetail.SetActive(active);

    public void ActiveButtonBuy(int tabIndex)
    {
        // Entry 0 serves costumes and entry 1 serves both item tabs. Any other index, such as 3,
        // hides both.
        btnBuy[0].SetActive(tabIndex == CostumeUI.CostumeTab);
        btnBuy[1].SetActive(tabIndex is CostumeUI.HipTab or CostumeUI.HatTab);
    }

    /// <summary>
    /// Redraws the selected costume from the current wallet and ownership, so Init and the event
    /// handlers can share it. Without a record it changes nothing, and the previous picture stays.
    /// </summary>
    private void UpdateUI()
    {
        if (DataManager.Instance.GetCostumeData(_costumeID) is not { } data)
        {
            return;
        }

        _costumeIcon.Sprite = Sprite.Load(data.IconPath);
        _nameText.Text = _costumeID.ToString();
        _descText.Text = GameManager.Instance.GetLocaleText(data.DescLocalKey);
        _buyCostText.Text = NumberFormatter.FormatWithComma(data.BuyCost);
        _buyCostText.Color = Wallet.Instance.HasEnoughGold(data.BuyCost) ? Color.White : Color.Red;
        UpdateTextCondition(data);

        bool isBought = CostumeManager.Instance.IsBuyCostume(_costumeID);
        _buyButton.Object.SetActive(!isBought);
        // An owned costume shows the equip button until it is worn, and then neither button. One
        // that is not owned shows only the buy button, even while worn.
        _equipButton.Object.SetActive(isBought && !CostumeManager.Instance.IsEquippedCostume(_costumeID));
    }

    private void UpdateTextCondition(CostumeData data)
    {
        // Depends on the required animal alone, not on gold or ownership. Lack of gold shows only
        // in the red price.
        bool isLocked = !CostumeManager.CanBuyCostumeCondition(_costumeID);
        _conditionTextGO.Object.SetActive(isLocked);
        _lockDimd.SetActive(isLocked);
        _buyButtonDimd.SetActive(isLocked);
        // The sentence is written only while locked and if the animal has a record; otherwise the
        // label keeps its old text.
        if (isLocked && GameDataBase.Instance.GetAnimalData(data.conditionAnimalID) is { } animal)
        {
            string name = GameManager.Instance.GetLocaleText(animal.NameLocalKey);
            _conditionTextGO.Text = $"You need a <color=#670000>{name}</color> to purchase this outfit.";
        }
    }

    private void OnBuyCostume(CostumeID id)
    {
        UpdateUI();
        // Hidden first, so that a notice still open from an earlier purchase is switched off and
        // on again.
        _costumeBuyNoticeView.Hide();
        _costumeBuyNoticeView.Show(_costumeID);
        // The cells do not listen for purchases, so their price plates and owner marks are
        // refreshed from here.
        _costumeUI?.UpdateInventoryItem(CostumeUI.CostumeTab);
    }

    /// <summary>
    /// The id is not needed: putting on another costume also changes whether the selected one can
    /// be equipped.
    /// </summary>
    private void OnEquipCostume(CostumeID id) => UpdateUI();

    /// <summary>
    /// The price's colour depends on the balance, so it has to follow each change while the panel
    /// is open.
    /// </summary>
    private void OnGoldChanged(long gold) => UpdateUI();
}
