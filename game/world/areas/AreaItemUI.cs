/// <summary>The sign at a closed area. The first use shows the price in a bubble, and the next one buys.</summary>
public sealed class AreaItemUI : Component, IInteractable
{
    public required AreaType _areaType;
    public required SceneObject _bubbleChat;
    public required Label _costText;
    public required Button _buyButton;

    public enum AreaType
    {
        WindIsland,
        DeepCave,
    }

    public int ID => 0;

    private static AreaManager Manager => GameManager.Instance.AreaManager;

    private bool IsWindIsland => _areaType == AreaType.WindIsland;

    private bool IsUnlocked => IsWindIsland ? Manager.IsUnlock_WindIsland : Manager.IsUnlock_DeepCave;

    public bool CanInteract(IInteractor interactor) => !IsUnlocked;

    public void Interact(IInteractor interactor)
    {
        // The bubble's own visibility is the only record of the first use. StopInteract hides it,
        // so someone who walks off and returns sees the price again before anything is bought.
        if (_bubbleChat.IsActiveSelf)
        {
            OnClickBuyButton();
        }
        else
        {
            UpdateUI();
        }
    }

    public void StopInteract() => _bubbleChat.SetActive(false);

    public void UpdateUI()
    {
        _bubbleChat.SetActive(true);
        _costText.Text = NumberFormatter.FormatWithComma(IsWindIsland ? Manager.Cost_WindIsland : Manager.Cost_DeepCave);
    }

    public void OnClickBuyButton()
    {
        // Reached from the bubble's button as well as from a second Interact. The IsUnlocked test
        // must come first, because the manager's buy methods do not check it and would take the
        // gold again.
        if (!IsUnlocked && (IsWindIsland ? Manager.BuyWindIsland() : Manager.BuyDeepCave()))
        {
            UpdateUI();
            TrackingManager.LogUnlock("area_ui", IsWindIsland ? "wind_island" : "deep_cave");
        }
    }

    protected override void OnStarted()
    {
        _bubbleChat.SetActive(false);
        _buyButton.Clicked += OnClickBuyButton;
        // Covers a restore that finishes after this sign has started; the direct call below covers
        // one that had finished before, when the event was already raised.
        Manager.Restored += LeaveIfUnlocked;
        LeaveIfUnlocked();
    }

    private void LeaveIfUnlocked()
    {
        if (IsUnlocked)
        {
            Object.SetActive(false);
        }
    }
}
