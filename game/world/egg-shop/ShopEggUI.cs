/// <summary>The egg shop's panel. It is also the tutorial's first stop.</summary>
public sealed class ShopEggUI : Component
{
    public required Button closeButton;
    public required SceneObject _hand;

    /// <summary>The button that the tutorial's hand points at.</summary>
    public required Button _buyBtn;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void CloseBtnClick()
    {
        // Undoes the status that OnEnabled set; Hide leaves it as it is.
        UIManager.Instance.SetAdBreakStatus(true);
        Hide();
    }

    public void Done()
    {
        // Runs on a click on the buy button; the hand stays up while the moving step is still
        // open.
        if (TutorialGameManager.Instance.DoneTutorialMoveShopEgg())
        {
            _hand.SetActive(false);
        }
    }

    protected override void OnCreated() => closeButton.Clicked += CloseBtnClick;

    protected override void OnEnabled()
    {
        SoundManager.Play(SFXType.ui_shop_egg_chicken);
        UIManager.Instance.SetAdBreakStatus(false);
        // Paired with the removal in OnDisabled, so that a panel opened twice does not run Done
        // twice per click.
        _buyBtn.Clicked += Done;
        var tutorial = TutorialGameManager.Instance;
        if (!tutorial.DoneTutorialMoveShopEgg())
        {
            tutorial.SetTutorial(ETutorialStep.MoveShopEgg);
        }

        // Goes by the buying step, not by the moving step tested above.
        _hand.SetActive(!tutorial.DoneTutorialBuyShopEgg());
    }

    protected override void OnDisabled() => _buyBtn.Clicked -= Done;
}
