/// <summary>The panel in which camps are bought.</summary>
public sealed class CampShopUI : Component
{
    public required List<CampCell> _campCellList;

    public void Show()
    {
        _campCellList.ForEach(cell => cell.Init(OnClickCloseButton));
        UpdateCampCells();
        Object.SetActive(true);
        SoundManager.Instance.PlaySFX(SFXType.SFX_PaperShow);
    }

    public void Hide() => Object.SetActive(false);

    public void OnClickCloseButton()
    {
        Hide();
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
    }

    /// <summary>The cells ask the wallet themselves; the parameter lets this listen to its change event.</summary>
    public void UpdateCampCells(long currentGold = 0) => _campCellList.ForEach(cell => cell.UpdateUI());

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Escape))
        {
            OnClickCloseButton();
        }
    }
}
