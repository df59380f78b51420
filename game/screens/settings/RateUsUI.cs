/// <summary>Shows and hides the kit's rate-us popup, which lies inside it.</summary>
public sealed class RateUsUI : Component
{
    public required PopupRating _ratePopup;

    public void Show()
    {
        Object.SetActive(true);
        _ratePopup.Show();
    }

    public void RatePopupHide(int numStar) => Object.SetActive(false);

    protected override void OnCreated() => _ratePopup.OnPopupHide += RatePopupHide;
}
