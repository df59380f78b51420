/// <summary>One camp on offer in the shop.</summary>
public sealed class CampCell : Component
{
    public required CampType _campType;
    public required SceneObject _frame_OFF;
    public required SceneObject _frame_ON;
    public required Label _costText;
    public required Button _buyButton;

    private Action? _buyCompleted;

    public void Init(Action buyCompleted) => _buyCompleted = buyCompleted;

    public void UpdateUI()
    {
        // This is what keeps an owned camp from being sold again, since BuyCamp does not check
        // ownership; the cell must be refreshed after a sale.
        _buyButton.Object.SetActive(!CampManager.Instance.GetCampState(_campType));
        PlaceSale.ShowPrice(CampManager.Instance.GetCampCost(_campType), _costText, _frame_ON, _frame_OFF);
    }

    public void OnClickBuyButton()
    {
        // When gold is short this is false, and neither the panel nor the log is touched.
        if (CampManager.Instance.BuyCamp(_campType))
        {
            UpdateUI();
            // CampShopUI passes its close handler here, so a purchase also closes the panel.
            _buyCompleted?.Invoke();
            TrackingManager.LogUnlock("choose_camp_ui", _campType.ToString().ToLowerInvariant());
        }
    }
}
