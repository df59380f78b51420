/// <summary>
/// Leads the player to the collection: shows the HUD's hint once after the guided tutorial, and from then on lets the HUD's hand
/// follow the wallet.
/// </summary>
public sealed class AdoptionHint : Component
{
    public required UIManager _hud;

    private bool _isPending;

    /// <summary>Closes the hint, or puts the hand away until the gold next changes.</summary>
    public void Dismiss()
    {
        _hud._handImg?.Object.SetActive(false);
        if (_hud._tutorial.Object.IsActiveSelf)
        {
            _hud.HideTutorial();
        }
    }

    protected override void OnEnabled()
    {
        _isPending = !UIManager.IsHintSeen;
        Wallet.Instance.OnGoldChanged += _hud.ShowBuyAnimal;
    }

    protected override void OnDisabled() => Wallet.Instance.OnGoldChanged -= _hud.ShowBuyAnimal;

    protected override void OnFrame()
    {
        if (_isPending && _hud.IsAdBreakRunning && TutorialGameManager.HasInstance && TutorialGameManager.Instance.DoneTut())
        {
            _isPending = false;
            _hud.PlayTutorial();
        }
    }
}
