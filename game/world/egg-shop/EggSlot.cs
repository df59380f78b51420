/*
 * Sells one type of egg at a price that is saved and rises with each sale. Enabling the slot loads
 * the price and, if the egg is hidden, lays a new one, which grows at the hen and rolls to its
 * resting place before it can be bought. A purchase passes the checks for an empty slot, gold and
 * stock, then pays, raises the price and goes on to OpenEggAnimation, which empties the slot,
 * gives the reward and hides the shop. The isSlotEmpty flag and the button's Interactable change
 * together, barring another sale until the next egg has landed.
 */
using System.Globalization;
using static AnimalEggConfig;

/// <summary>One hen of the egg shop and her egg, whose price rises with every purchase.</summary>
public sealed class EggSlot : Component
{
    private const float ShakeStrength = 10f;
    private const float ShakeSeconds = 0.5f;
    private const float LayDelay = 0.25f;
    private const float GrowSeconds = 0.2f;
    private const float RollSeconds = 0.75f;

    public required EggType EggType;
    public required int basePrice;
    public required Image chickenPos;

    /// <summary>The hen at rest, and laying.</summary>
    public required Sprite?[] chickenSprites;

    /// <summary>A sibling of the hen.</summary>
    public required Transform eggVisual;

    public required Button buyButton;
    public required Label priceText;
    public required DealerController _dealer;

    /// <summary>Local, since the panel is still growing when the slot starts.</summary>
    private Vector3 originalEggPos;

    /// <summary>
    /// True from a sale until the next egg has landed. It starts false, so an egg that is showing
    /// from the outset can be bought without being laid.
    /// </summary>
    private bool isSlotEmpty;

    public int currentPrice { get; private set; }

    /// <summary>
    /// The price is saved per egg type, not per slot, so two slots of one type would share it.
    /// </summary>
    private string PriceKey => $"EggPrice_{EggType}";

    /// <summary>Rounds up a single-precision product, so a normal egg goes from 100 to 121.</summary>
    public static int RaisedPrice(EggType type, int price) => int.CreateSaturating(MathF.Ceiling(price * type switch
    {
        EggType.Rare => 1.15f,
        EggType.Epic => 1.25f,
        EggType.Legendary => 1.35f,
        EggType.Mythic => 1.5f,
        _ => 1.2f,
    }));

    public void OnBuyClicked()
    {
        // Stays open until the method returns, on the early returns as well.
        using var action = StorageAction.Begin();
        if (isSlotEmpty)
        {
            return;
        }

        if (!Wallet.Instance.HasEnoughGold(currentPrice))
        {
            priceText.Transform.ShakePosition(ShakeStrength, ShakeSeconds);
            UIManager.Instance.NotiUI.Show("Not enough gold!");
            return;
        }

        // The egg is drawn before any gold is taken, so a sold-out type costs nothing and does not
        // raise the price.
        if (!AnimalEgeGenarate.Instance.TryGetEggByRarity(EggType, out var reward))
        {
            UIManager.Instance.NotiUI.Show(GameManager.Instance.GetLocaleText("TOAST_EGGS_SOLD_OUT"));
            return;
        }

        // Payment must come before the rise, since both use currentPrice: an epic egg at 100 would
        // otherwise cost 125 after a check for just 100.
        Wallet.Instance.ReduceGold(currentPrice);
        IncreasePrice();
        _dealer.RegisterPurchase();
        OpenEggAnimation(reward);
    }

    public void LoadPrice()
    {
        // Falls back to basePrice until a first purchase has saved a price for this type.
        currentPrice = Preferences.GetInt(PriceKey, basePrice);
        UpdateUI();
    }

    public void UpdateUI() => priceText.Text = currentPrice.ToString(CultureInfo.InvariantCulture);

    public void IncreasePrice()
    {
        // Each rise builds on the last rounded price: an epic egg goes from 100 to 125, then from
        // 156.25 up to 157. A product too large for an int stops at the largest int.
        currentPrice = RaisedPrice(EggType, currentPrice);
        Preferences.SetInt(PriceKey, currentPrice);
        Preferences.Flush();
        UpdateUI();
    }

    public void LayNewEgg()
    {
        SoundManager.Play(SFXType.ui_shop_egg_open);
        // Local positions can be copied across because the egg and the hen share a parent; moving
        // either elsewhere in the tree would misplace the egg.
        eggVisual.LocalPosition = chickenPos.Transform.LocalPosition;
        eggVisual.LocalScale = Vector3.Zero;
        eggVisual.Object.SetActive(true);
        // The delay does not follow the game's time scale, so the egg is laid even while game time
        // is slowed or stopped.
        CallAfter(LayDelay, RollEggIntoNest, Clock.Unscaled);
    }

    protected override void OnStarted()
    {
        originalEggPos = eggVisual.LocalPosition;
        // Hooked up at the start and not in OnEnabled, which runs again at each enabling and would
        // add another handler, making one click buy several times.
        buyButton.Clicked += OnBuyClicked;
    }

    protected override void OnEnabled()
    {
        LoadPrice();
        ShowHen(isLaying: false);
        // A sale hides the egg, so one that is still active was not bought and is left where it
        // is.
        if (!eggVisual.Object.IsActiveSelf)
        {
            LayNewEgg();
        }
    }

    private void OpenEggAnimation(EggRewardData reward)
    {
        ShowHen(isLaying: false);
        eggVisual.Object.SetActive(false);
        isSlotEmpty = true;
        buyButton.Interactable = false;
        var tutorial = TutorialGameManager.Instance;
        // Until the egg lesson is done, the tutorial's first reward replaces the one drawn; the
        // payment and the price rise stand all the same.
        GameManager.Instance.OnOpenReward(tutorial.DoneTutorialBuyShopEgg() ? reward : tutorial.GetFirstReward());
        UIManager.Instance.ShopEggUI.Hide();
    }

    private void RollEggIntoNest()
    {
        ShowHen(isLaying: true);
        Tweens.Sequence()
            .Append(eggVisual.TweenScale(1f, GrowSeconds))
            .Append(eggVisual.TweenLocalPosition(originalEggPos, RollSeconds).Ease(Ease.OutBack))
            .For(this)
            .OnComplete(() =>
            {
                // The egg can be bought about 1.2 seconds after laying begins: 0.25 of delay, 0.2
                // of growing and 0.75 of rolling.
                isSlotEmpty = false;
                buyButton.Interactable = true;
            });
    }

    /// <summary>
    /// Needs two entries in chickenSprites. The laying picture stays until the next enabling or
    /// sale puts the hen back to rest.
    /// </summary>
    private void ShowHen(bool isLaying) => chickenPos.Sprite = chickenSprites[isLaying ? 1 : 0];
}
