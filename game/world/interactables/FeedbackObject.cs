/// <summary>Opens the egg shop's or the house's panel when the building is tapped.</summary>
public sealed class FeedbackObject : Component, IPointerDownHandler
{
    public required InteractPlayer.ObjectType _objectType;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_objectType == InteractPlayer.ObjectType.HouseMain)
        {
            UIManager.Instance.HouseUpgradeUI.Show();
        }
        else if (_objectType == InteractPlayer.ObjectType.ShopBuyEgg)
        {
            UIManager.Instance.ShopEggUI.Show();
        }
    }
}
