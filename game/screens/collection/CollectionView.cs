/// <summary>The album of all animals, from which they are adopted and given new voices.</summary>
public sealed class CollectionView : Component
{
    public required CollectionCellsPanel _cellsPanel;
    public required CollectionDetailPanel _detailPanel;

    private bool _isAdoptEditProcessing;

    public CollectionCellsPanel CellsPanel => _cellsPanel;

    public CollectionDetailPanel DetailPanel => _detailPanel;

    /// <summary>True from the start of an adoption or a re-recording until its end.</summary>
    public bool IsAdoptEditProcessing => _isAdoptEditProcessing;

    public void Show()
    {
        _cellsPanel.OnSelectCollectionCell -= ShowDetailPanel;
        _cellsPanel.OnSelectCollectionCell += ShowDetailPanel;
        _cellsPanel.Show();
        SoundManager.Instance.PlaySFX(SFXType.SFX_PaperShow);
        Object.SetActive(true);
        UIManager.Instance.SetAdBreakStatus(false);
    }

    /// <summary>Closes without a sound, and leaves the ad break as it is.</summary>
    public void Hide()
    {
        _cellsPanel.OnSelectCollectionCell -= ShowDetailPanel;
        _cellsPanel.Hide();
        _detailPanel.Hide();
        Object.SetActive(false);
    }

    public void OnClickExitButton()
    {
        Hide();
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
        UIManager.Instance.SetAdBreakStatus(true);
    }

    public void SetIsAdoptEditProcessing_Start(Animal animal) => _isAdoptEditProcessing = true;

    public void SetIsAdoptEditProcessing_End(Animal animal) => _isAdoptEditProcessing = false;

    private void ShowDetailPanel(CollectionCell cell)
    {
        if (cell.Animal is { } animal)
        {
            _detailPanel.Show(animal);
        }
    }
}
