/// <summary>The wardrobe: a tab each for costumes, hip items and hats, beside a picture of the choice.</summary>
public sealed class CostumeUI : Component
{
    /// <summary>
    /// The tab numbers double as indexes into _scrollRect and _itemInventoryTabs, so those arrays
    /// must keep this order.
    /// </summary>
    public const int CostumeTab = 0;
    public const int HipTab = 1;
    public const int HatTab = 2;

    /// <summary>
    /// On this tab the detail panel's content and both sets of buy controls are hidden.
    /// </summary>
    private const int TabWithoutDetail = 3;

    public required Template<CostumeCell> _defaultCostumeCell;
    public required Template<HipCell> _prefHip;
    public required Template<HatCell> _prefHat;

    /// <summary>The cells that take an item off. They stand first in their lists.</summary>
    public required HipCell _noHipCell;
    public required HatCell _noHatCell;
    public required CostumeDetailPanel _costumeDetailPanel;

    /// <summary>One for each tab.</summary>
    public required ScrollView[] _scrollRect;
    public required ItemInventoryTab[] _itemInventoryTabs;

    private readonly List<CostumeCell> _costumeCells = [];
    private readonly List<InventoryCell> _hipCells = [];
    private readonly List<InventoryCell> _hatCells = [];
    private CostumeID _selectedCostumeID;
    private int _currentTab;
    /// <summary>
    /// Set by the first Show. The cells are built once and reused each time the wardrobe opens.
    /// </summary>
    private bool _isInitTab;

    public static int TabOf(TypeItemInventory type) => type == TypeItemInventory.Hip ? HipTab : HatTab;

    /// <summary>
    /// The cells must exist before one can be selected, so InitTab runs first. Activating the
    /// object triggers OnEnabled, which connects the panel to its events. Ad breaks are switched
    /// off here and on again in Hide.
    /// </summary>
    public void Show()
    {
        InitTab();
        SelectCostumeCell(CostumeManager.Instance.EquippedCostumeID);
        SoundManager.Instance.PlaySFX(SFXType.SFX_PaperShow);
        Object.SetActive(true);
        _itemInventoryTabs[CostumeTab].ClickItem();
        UIManager.Instance.SetAdBreakStatus(false);
    }

    public void Hide()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
        // Items put on in the panel are only recorded in GameDataBase, so the avatar is told to
        // update on closing. Costumes reach it at once through CostumeManager.
        Player.Instance.UpdateEquipment();
        Object.SetActive(false);
        UIManager.Instance.SetAdBreakStatus(true);
    }

    public void OnClick_ExitButton() => Hide();

    /// <summary>
    /// Redraws the cells of one tab after a purchase or a change of what is worn. A tab without
    /// cells gets an empty list, so the call does nothing.
    /// </summary>
    public void UpdateInventoryItem(int tabIndex)
    {
        if (tabIndex == CostumeTab)
        {
            _costumeCells.ForEach(cell => cell.UpdateUI());
        }
        else
        {
            ItemCellsOf(tabIndex).ForEach(cell => cell.UpdateUI());
        }
    }

    /// <summary>
    /// The panel listens only while the wardrobe is enabled. Changes made in the meantime are
    /// caught up by Show, which selects the worn costume and so redraws the panel.
    /// </summary>
    protected override void OnEnabled() => _costumeDetailPanel.Register();

    protected override void OnDisabled() => _costumeDetailPanel.Release();

    private void InitTab()
    {
        if (_isInitTab)
        {
            return;
        }

        _isInitTab = true;
        // Gives the panel its way back to the cells, which it needs to refresh them after a
        // purchase.
        _costumeDetailPanel._costumeUI = this;
        foreach (var (index, tab) in _itemInventoryTabs.Index())
        {
            tab.InitItem(index, ClickTab);
        }

        // Each enum value gets a cell, in the order of the enum, even if the table has no record
        // for it.
        foreach (var id in Enum.GetValues<CostumeID>())
        {
            var cell = _defaultCostumeCell.Instantiate(_scrollRect[CostumeTab].Content);
            cell.Object.Name = id.ToString();
            cell.Init(id, SelectCostumeCell);
            _costumeCells.Add(cell);
        }

        AddItemCells(TypeItemInventory.Hip, GameDataBase.Instance.Inventory.HipData, _prefHip, _noHipCell);
        AddItemCells(TypeItemInventory.Hat, GameDataBase.Instance.Inventory.HatData, _prefHat, _noHatCell);
        _costumeDetailPanel.LoadItemInventory();
    }

    private void AddItemCells<TCell>(TypeItemInventory type, List<InventoryData> items, Template<TCell> template, TCell none)
        where TCell : InventoryCell
    {
        var cells = ItemCellsOf(TabOf(type));
        // The null data marks the cell that takes the item off. It already exists in the scene, so
        // it is set up instead of instantiated, and two hats make three cells.
        none.Init(type, null, ClickItemInventory);
        cells.Add(none);
        foreach (var item in items)
        {
            var cell = template.Instantiate(_scrollRect[TabOf(type)].Content);
            cell.Object.Name = $"{type}{item.ID}";
            cell.Init(type, item, ClickItemInventory);
            cells.Add(cell);
        }
    }

    private void ClickTab(int index)
    {
        _currentTab = index;
        // Only the chosen tab's list stays visible. Each tab reads _scrollRect at its own index,
        // so that array needs at least as many entries as there are tabs.
        foreach (var (other, tab) in _itemInventoryTabs.Index())
        {
            tab.ActiveSelectedFrame(false);
            _scrollRect[other].Object.SetActive(other == _currentTab);
        }

        _costumeDetailPanel.ActiveContent(index != TabWithoutDetail);
        _costumeDetailPanel.ActiveButtonBuy(index);

        // An item picked on another tab must not be what the button buys on this one.
        _costumeDetailPanel.LoadItemInventory();
        UpdateInventoryItem(index);
    }

    /// <summary>
    /// Selecting only previews: nothing is bought or worn until a panel button is pressed. Serves
    /// as the cells' click callback and is also called by Show.
    /// </summary>
    private void SelectCostumeCell(CostumeID id)
    {
        _selectedCostumeID = id;
        _costumeCells.ForEach(cell => cell.SetSelect(cell.CostumeID == _selectedCostumeID));
        _costumeDetailPanel.Init(id);
    }

    /// <param name="data">None when the item has just been taken off.</param>
    private void ClickItemInventory(TypeItemInventory type, InventoryData? data)
    {
        // Loading the inventory clears the panel's selection and shows what is still worn, for
        // instance a hat after the hip item came off. The cells are redrawn because their worn
        // marks have changed.
        if (data is null)
        {
            _costumeDetailPanel.LoadItemInventory();
            UpdateInventoryItem(TabOf(type));
            return;
        }

        ItemCellsOf(TabOf(type)).ForEach(cell => cell._selectFrame?.SetActive(false));
        _costumeDetailPanel.UpdateItemInventory(type, data);
    }

    /// <summary>
    /// Item tabs return the stored list itself, which AddItemCells relies on when it adds to the
    /// result. For other tabs the list is new and empty, so anything added to it would be lost.
    /// </summary>
    private List<InventoryCell> ItemCellsOf(int tabIndex) => tabIndex switch
    {
        HipTab => _hipCells,
        HatTab => _hatCells,
        _ => [],
    };
}
