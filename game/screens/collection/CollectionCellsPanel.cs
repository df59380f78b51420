/// <summary>The album's grid and its row of land filters.</summary>
public sealed class CollectionCellsPanel : Component
{
    /// <summary>The preference that holds the index of the cell selected last.</summary>
    public const string SelectedIndexKey = "currentSelect";

    public required ScrollView _scrollRect;
    public required Template<CollectionCell>? _collectionCellPrefab;
    public required RectTransform? _content;

    /// <summary>All lands first, then one for each land in the order of <see cref="AnimalLandType"/>.</summary>
    public required List<ItemLandFilter> _itemLandFilterList;
    public required Transform _detailPanel;

    /// <summary>
    /// Cells are reused and only ever added. The cell at index i shows listAnimal[i], and spare
    /// cells past the end of the list stay hidden.
    /// </summary>
    private readonly List<CollectionCell> _cells = [];

    // Starts on a land, so that the first opening applies the filter for all lands.
    private int _currentLandFilter;
    private bool _isInitFilter;
    private List<Animal> listAnimal = [];

    public event Action<CollectionCell>? OnSelectCollectionCell;

    public void Show()
    {
        listAnimal = AnimalManager.Instance.GetAnimalList();
        EnsureEnoughCells(listAnimal.Count);
        // Detaches the handlers of an earlier opening, since subscribing twice would run
        // SelectCell twice for each press. It also empties the cells that a shorter list no longer
        // fills.
        Hide();
        foreach (var (cell, animal) in _cells.Zip(listAnimal))
        {
            cell.OnSelectCollectionCell += SelectCell;
            cell.Show(animal);
        }

        // With no animals the index is -1, for which ElementAtOrDefault gives null, so nothing is
        // selected.
        if (_cells.ElementAtOrDefault(GetSafeSelectIndex()) is { } first)
        {
            SelectCell(first);
        }

        ScrollToTop();
        // The filters must have their callback before the first one is clicked.
        InitLandFilter();
        _itemLandFilterList.FirstOrDefault()?.ClickItem();
    }

    public void Hide()
    {
        foreach (var cell in _cells)
        {
            cell.OnSelectCollectionCell -= SelectCell;
            cell.Hide();
        }
    }

    public void UpdateCellByCollectAnimal(Animal collectAnimal)
    {
        foreach (var cell in _cells.Where(cell => cell.Animal?.AnimalData.ID == collectAnimal.AnimalData.ID))
        {
            cell.UpdateCellState();
        }
    }

    /// <summary>
    /// Clears the frame on all cells, then marks this one, so a single cell is framed at a time.
    /// The index is saved before listeners hear of the choice.
    /// </summary>
    private void SelectCell(CollectionCell cell)
    {
        _cells.ForEach(other => other.SetUnselect());
        cell.SetSelect();
        Preferences.SetInt(SelectedIndexKey, _cells.IndexOf(cell));
        OnSelectCollectionCell?.Invoke(cell);
    }

    private void UpdateCellByLandFilter(int landFilter)
    {
        // Choosing the current filter again does nothing, so the selection and the scroll position
        // stay as they are.
        if (landFilter == _currentLandFilter)
        {
            return;
        }

        _detailPanel.Object.SetActive(true);
        _itemLandFilterList.ForEach(filter => filter.ActiveSelectedFrame(false));
        _currentLandFilter = landFilter;
        // Leaves out the spare cells, which the filter for all lands would otherwise switch on.
        var filled = _cells.Take(listAnimal.Count).ToList();
        filled.ForEach(cell => cell.OnFilterAnimal(landFilter));
        ScrollToTop();

        var shown = filled.FindAll(cell => cell.Object.IsActiveSelf);
        // Prefers the first collected animal in view, then the first of any kind. If the land has
        // no animals, the detail panel is hidden instead.
        if ((shown.Find(cell => cell.Animal is { IsCollected: true }) ?? shown.FirstOrDefault()) is { } chosen)
        {
            chosen.OnClickSelectButton();
        }
        else
        {
            _detailPanel.Object.SetActive(false);
        }
    }

    /// <summary>
    /// On a missing reference it logs and adds nothing; Show then fills only the cells that exist,
    /// because Zip stops at the shorter list.
    /// </summary>
    private void EnsureEnoughCells(int targetCount)
    {
        if (_collectionCellPrefab is null)
        {
            Log.Error("[CollectionUI] _collectionCellPrefab is null.");
            return;
        }

        if (_content is null)
        {
            Log.Error("[CollectionUI] _content is null.");
            return;
        }

        while (_cells.Count < targetCount)
        {
            var cell = _collectionCellPrefab.Instantiate(_content);
            cell.Object.Name = $"Cell{_cells.Count}";
            _cells.Add(cell);
        }
    }

    /// <summary>
    /// The empty list is handled first because Math.Clamp throws when the maximum, here -1, is
    /// below the minimum. The clamp matters when there are more cells than animals: with 15 cells,
    /// 12 animals and entries saved for 0 to 11, index 12 becomes 11.
    /// </summary>
    private int GetSafeSelectIndex() => listAnimal.Count == 0 ? -1 : Math.Clamp(getIndex(), 0, listAnimal.Count - 1);

    /// <summary>The first cell whose adopt button has never been pressed.</summary>
    private int getIndex() => Enumerable.Range(0, _cells.Count).FirstOrDefault(index => !SaveLoadSystem.ContainsInt(index));

    private void InitLandFilter()
    {
        // The filters outlive each opening, so they are set up only the first time.
        if (_isInitFilter)
        {
            return;
        }

        _isInitFilter = true;
        foreach (var (position, filter) in _itemLandFilterList.Index())
        {
            // Shifts the position so that the first filter gets -1 for all lands and the next ones
            // get 0, 1 and so on, the values compared with an animal's land.
            filter.InitItem(position - 1, UpdateCellByLandFilter);
        }
    }

    private void ScrollToTop()
    {
        // Stops any leftover momentum first, or the list could drift away from the top, which is
        // position 1.
        _scrollRect.StopMovement();
        _scrollRect.VerticalPosition = 1;
    }
}
