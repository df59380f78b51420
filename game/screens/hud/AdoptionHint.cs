/// <summary>
/// Leads the player to the collection: shows the HUD's hint once after the guided tutorial, and from then on lets the HUD's hand
/// follow the wallet.
/// </summary>
public sealed class AdoptionHint : Component
{
    private const float HintSeconds = 12f;

    public required UIManager _hud;

    private bool _isPending;

    /// <summary>Closes the hint, or puts the hand away until the gold next changes.</summary>
    public void Dismiss()
    {
        _hud.HideHand();
        CloseHint();
    }

    protected override void OnEnabled()
    {
        _isPending = !UIManager.IsHintSeen;
        Wallet.Instance.OnGoldChanged += FollowWallet;
    }

    protected override void OnDisabled() => Wallet.Instance.OnGoldChanged -= FollowWallet;

    protected override void OnFrame()
    {
        if (_isPending && _hud.IsAdBreakRunning && TutorialGameManager.HasInstance && TutorialGameManager.Instance.DoneTut())
        {
            _isPending = false;
            _hud.PlayTutorial();
            CallAfter(HintSeconds, CloseHint);
        }
    }

    private void CloseHint()
    {
        if (_hud._tutorial.Object.IsActiveSelf)
        {
            _hud.HideTutorial();
        }
    }

    // The HUD's own test does not know of hatched animals or of a full collection, and alone would leave the hand up for good.
    private void FollowWallet(long gold)
    {
        if (AnimalManager.Instance.AnimalDict.Values.Any(animal => !animal.IsCollected && animal.AnimalData.AdoptCost <= gold))
        {
            _hud.ShowBuyAnimal(gold);
        }
        else
        {
            _hud.HideHand();
        }
    }
}
