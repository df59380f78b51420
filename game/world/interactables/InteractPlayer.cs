/// <summary>A building or a prop that the avatar uses by waiting beside it or with the interact button.</summary>
public sealed class InteractPlayer : Component, IInteractable
{
    public required ObjectType objectType;
    /// <summary>
    /// Played only for a Tree; with null, using the tree has no effect.
    /// </summary>
    public ParticleEffect? vfxImpact;

    /// <summary>
    /// FeedbackObject uses the same values for taps, but answers only HouseMain and ShopBuyEgg.
    /// </summary>
    public enum ObjectType
    {
        ShopBuyEgg,
        HouseMain,
        Tree,
        LuckySpin,
        Farm,
    }

    public int ID => 0;

    /// <summary>
    /// The egg shop turns away a Player whose isPickUp is set; every other pairing is allowed.
    /// </summary>
    public bool CanInteract(IInteractor interactor) =>
        !(objectType == ObjectType.ShopBuyEgg && interactor is Player { isPickUp: true });

    /// <summary>
    /// Does not ask CanInteract itself, so a caller that cares has to ask first.
    /// </summary>
    public void Interact(IInteractor interactor)
    {
        switch (objectType)
        {
            case ObjectType.ShopBuyEgg:
                UIManager.Instance.ShopEggUI.Show();
                break;
            case ObjectType.HouseMain:
                UIManager.Instance.HouseUpgradeUI.Show();
                break;
            case ObjectType.Tree:
                vfxImpact?.Play();
                break;
            case ObjectType.LuckySpin:
                UIManager.Instance.ShowSpinDialog();
                break;
            case ObjectType.Farm:
                UIManager.Instance.NotiUI.Show("Coming Soon!");
                break;
        }
    }
}
