/// <summary>The egg shop's keeper, whose face shows whether anything was bought on this visit.</summary>
public sealed class DealerController : Component
{
    private const float JoyPunch = 0.1f;
    private const float JoySeconds = 0.2f;
    private const float HuffDegrees = 15f;
    private const float HuffSeconds = 0.5f;

    public required Image dealerImage;
    public Sprite? normalSprite;
    public Sprite? happySprite;
    public Sprite? angrySprite;

    /// <summary>
    /// Counts purchases since the last ResetDealer. As OnEnabled resets it, a visit is one enabling
    /// of this object.
    /// </summary>
    private int itemsBoughtThisVisit;

    public void ResetDealer()
    {
        itemsBoughtThisVisit = 0;
        dealerImage.Sprite = normalSprite;
    }

    public void RegisterPurchase()
    {
        // EggSlot calls this once the egg is paid for, so refused purchases do not count.
        itemsBoughtThisVisit++;
        dealerImage.Sprite = happySprite;
        Transform.PunchScale(new Vector3(JoyPunch), JoySeconds);
    }

    public void OnPlayerLeaveShop()
    {
        // After two purchases the face is happy and nothing moves; after none it is angry and the
        // keeper twists by 15 degrees for half a second.
        dealerImage.Sprite = itemsBoughtThisVisit > 0 ? happySprite : angrySprite;
        if (itemsBoughtThisVisit == 0)
        {
            Transform.PunchRotation(HuffDegrees, HuffSeconds);
        }
    }

    protected override void OnEnabled() => ResetDealer();
}
