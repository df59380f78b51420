/// <summary>The panel in which the two closed areas are bought.</summary>
public sealed class AreaShopUI : Component
{
    public required Label _costText_WindIsland, _costText_DeepCave;
    public required SceneObject _windIslandFrame_OFF, _windIslandFrame_ON, _deepCaveFrame_OFF, _deepCaveFrame_ON;
    public required Button _buyWindIslandButton, _buyDeepCaveButton;

    private static AreaManager Manager => GameManager.Instance.AreaManager;

    public void Show()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_PaperShow);
        UpdateUI();
        Object.SetActive(true);
        // Show and Hide pass opposite first arguments, so a Show needs its matching Hide; closing
        // the panel by deactivating the object alone would leave the ad break status as set here.
        UIManager.Instance.SetAdBreakStatus(false, true);
    }

    public void Hide()
    {
        Object.SetActive(false);
        UIManager.Instance.SetAdBreakStatus(true, true);
    }

    public void OnClickCloseButton()
    {
        Hide();
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
    }

    /// <summary>It asks the wallet itself; the parameter lets this listen to the wallet's change event.</summary>
    public void UpdateUI(long currentGold = 0)
    {
        // An area's buy button disappears once the area is open. The manager does not refuse a
        // repeated purchase, so this is what keeps the panel from charging twice.
        _buyWindIslandButton.Object.SetActive(!Manager.IsUnlock_WindIsland);
        _buyDeepCaveButton.Object.SetActive(!Manager.IsUnlock_DeepCave);
        // With 60,000 gold, Wind Island at 50,000 gets a white price and its ON frame, while the
        // Deep Cave at 100,000 gets a red price and its OFF frame.
        PlaceSale.ShowPrice(Manager.Cost_WindIsland, _costText_WindIsland, _windIslandFrame_ON, _windIslandFrame_OFF);
        PlaceSale.ShowPrice(Manager.Cost_DeepCave, _costText_DeepCave, _deepCaveFrame_ON, _deepCaveFrame_OFF);
    }

    public void OnClickBuyWindIsland() => FinishPurchase(Manager.BuyWindIsland(), "wind_is_land");

    public void OnClickBuyDeepCave() => FinishPurchase(Manager.BuyDeepCave(), "deep_cave");

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Escape))
        {
            OnClickCloseButton();
        }
    }

    /// <summary>
    /// The purchase has already been tried when this runs, since it is the argument. On failure the
    /// panel stays open and nothing is logged.
    /// </summary>
    private void FinishPurchase(bool isBought, string unlockId)
    {
        if (!isBought)
        {
            UIManager.Instance.NotiUI.Show("Not enough gold!");
            return;
        }

        UpdateUI();
        Hide();
        TrackingManager.LogUnlock("area_ui", unlockId);
    }
}
