/// <summary>One animal in the album: a shadow until it has been collected.</summary>
public sealed class CollectionCell : Component
{
    public required Image _animalIcon;
    public required Image _animalIconShadow;
    public required SceneObject _selectFrame;
    public required Image _landIcon;

    public event Action<CollectionCell>? OnSelectCollectionCell;

    /// <summary>None while the cell is not in use.</summary>
    public Animal? Animal { get; private set; }

    public void Show(Animal animal)
    {
        Animal = animal;
        // The icon and its shadow share one sprite, and UpdateCellState decides which of the two
        // is visible. It reads Animal, so that must be set first.
        _animalIcon.Sprite = _animalIconShadow.Sprite = Sprite.Load(animal.AnimalData.IconPath);
        _landIcon.Sprite = GameDataBase.Instance.GetLandSprite(animal.AnimalData.Land);
        UpdateCellState();
        Object.SetActive(true);
    }

    public void Hide()
    {
        Animal = null;
        Object.SetActive(false);
    }

    public void UpdateCellState()
    {
        // The pattern also fails when there is no animal, so an empty cell counts as locked.
        if (Animal is { IsCollected: true })
        {
            SetUnlock();
        }
        else
        {
            SetLock();
        }
    }

    /// <summary>
    /// An empty cell compares as null and matches no land, but the filter for all lands would
    /// activate it. The panel therefore passes only filled cells.
    /// </summary>
    public void OnFilterAnimal(int filterType) =>
        Object.SetActive(filterType == ItemLandFilter.AllLands || filterType == (int?)Animal?.AnimalData.Land);

    public void SetSelect() => _selectFrame.SetActive(true);

    public void SetUnselect() => _selectFrame.SetActive(false);

    /// <summary>
    /// Reaches the panel's SelectCell while the cell is subscribed. The panel also calls it itself
    /// to choose a cell after filtering.
    /// </summary>
    public void OnClickSelectButton() => OnSelectCollectionCell?.Invoke(this);

    private void SetLock() => ShowColours(false);

    private void SetUnlock() => ShowColours(true);

    private void ShowColours(bool isCollected)
    {
        _animalIcon.Object.SetActive(isCollected);
        _animalIconShadow.Object.SetActive(!isCollected);
    }
}
