/// <summary>The egg shop: the dealer behind his counter, and a hen with her egg for each type.</summary>
public static class EggShopScreen
{
    private const float CardWidth = 252;
    private const float CardHeight = 540;
    /// <summary>
    /// The distance between card centres, which leaves 266 - 252 = 14 between neighbours.
    /// </summary>
    private const float CardPitch = 266;
    /// <summary>
    /// The height at which the dealer's feet stand. The cards' top edge is 12 above it, so they
    /// cover the lowest strip of him.
    /// </summary>
    private const float CounterY = 150;

    /// <summary>
    /// The dealer is built first because each slot and the close button refer to him. The table
    /// must hold at least one offer: slots[0] supplies the buy button and the place for the hand,
    /// and an empty list would throw there.
    /// </summary>
    public static ShopEggUI Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "EggShop", "Egg Shop", 1420, 860);
        var dealer = AddDealer(dialog.Panel);
        var offers = EggResources.Shop.Offers;
        // Centres the row for any number of offers. Five give -532, -266, 0, 266 and 532; four
        // give -399, -133, 133 and 399, which is why the division must keep its half. ToList
        // builds each card once, where a lazy query would build them again whenever it was read.
        var slots = offers.Select((offer, i) => AddSlot(dialog.Panel, offer, (i - (offers.Count - 1) / 2f) * CardPitch, dealer))
            .ToList();
        var close = dialog.AddCloseButton();
        close.Pressed += dealer.OnPlayerLeaveShop;
        // The hand points at the first card's buy button. The card's middle is at -108, so the tip
        // is at -303, close to the button's middle at -378 + 70 = -308.
        return dialog.Root.Add(new ShopEggUI
        {
            closeButton = close,
            _buyBtn = slots[0].buyButton,
            _hand = AddHand(dialog.Panel, slots[0].Object.RectTransform.AnchoredPosition + new Vector2(84, -195)),
        });
    }

    private static DealerController AddDealer(SceneObject panel)
    {
        var picture = panel.AddUiChild("Dealer").Pivot(Anchor.Bottom).At(-520, CounterY).Size(280, 240)
            .AddPicture("characters/dealer_normal");
        var speech = panel.AddUiChild("Speech").At(0, 268).Size(720, 120);
        speech.AddSkin("bubble").IsHitTarget = false;
        // The tail sits on the bubble's left edge and is turned a quarter, towards the dealer, who
        // stands to the left of the bubble.
        speech.AddUiChild("Tail").Anchor(Anchor.Left).AddStandingPicture("ui/bubble_tail")
            .Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        speech.AddUiChild("Text").Stretch(28, 10, 28, 14).AddParagraph("Fresh eggs! Who could be hiding inside?");
        var wallet = panel.AddUiChild("Wallet").At(525, 268).Size(270, 76);
        wallet.Add(new GoldReadout { _text = wallet.AddPrice() });
        return picture.Object.Add(new DealerController
        {
            dealerImage = picture,
            normalSprite = picture.Sprite,
            happySprite = Sprite.Load("characters/dealer_happy"),
            angrySprite = Sprite.Load("characters/dealer_angry"),
        });
    }

    /// <summary>
    /// Nest, egg and nest front share one foot point and are added in that order, so the egg sits
    /// between the two halves of the nest. The idle clip turns the shell, while the slot receives
    /// the egg object around it, so the two can move independently.
    /// </summary>
    private static EggSlot AddSlot(SceneObject panel, EggShopTable.Offer offer, float x, DealerController dealer)
    {
        var type = offer.EggType;
        var card = panel.AddUiChild(type.ToString()).At(x, CounterY + 12 - CardHeight / 2).Size(CardWidth, CardHeight);
        card.AddSkin("cell");
        card.AddUiChild("Tint").Stretch(14, 70, 14, 128).AddSkin("rounded").Color = EggArt.ColorOf(type);
        card.AddUiChild("Name").Anchor(Anchor.Top).At(0, -14).Size(CardWidth - 30, 52).AddText(type.ToString(), 36);

        var hen = card.AddUiChild("Hen").At(0, 108).Size(190, 170).AddPicture(EggArt.HenOf(type));
        card.AddUiChild("Nest").At(0, -118).AddStandingPicture("eggs/nest", 0.48f);
        var egg = card.AddUiChild("Egg").At(0, -118).Size(0, 0);
        var shell = egg.AddUiChild("Shell").AddStandingPicture(EggArt.PathOf(type), 0.48f);
        card.AddUiChild("NestFront").At(0, -118).AddStandingPicture("eggs/nest_front", 0.48f);
        // The type's number delays its turn. A value of 4 starts at 2.0 s and its last key falls
        // at 2.75 s, within the clip's 3 s; a value of 5 would run to 3.2 s.
        card.Looping(Idle(hen.Transform, shell.Transform, 0.2f + 0.45f * (int)type));

        var buy = card.AddUiChild("Buy").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 70).Size(CardWidth - 26, 96);
        // The order matters here: AddButton creates the label that GetInChildren then looks for,
        // so buyButton must be set before priceText.
        return card.Add(new EggSlot
        {
            EggType = type,
            basePrice = offer.BasePrice,
            chickenPos = hen,
            chickenSprites = [hen.Sprite, Sprite.Load($"{EggArt.HenOf(type)}_laying")],
            eggVisual = egg.Transform,
            buyButton = buy.AddButton("", ButtonLook.Green, icon: "coin"),
            priceText = buy.GetInChildren<Label>(includeInactive: true)!,
            _dealer = dealer,
        });
    }

    /// <summary>The hens nod and their eggs stir, one after another along the row.</summary>
    private static AnimationClip Idle(Transform hen, Transform egg, float start) => new AnimationClip(3f, loop: true)
        .Rotation(hen, (0f, 0f), (start, 0f), (start + 0.2f, 9f), (start + 0.5f, 0f))
        .Rotation(egg, (0f, 0f), (start + 0.2f, 0f), (start + 0.32f, 8f), (start + 0.48f, -7f),
            (start + 0.62f, 3f), (start + 0.75f, 0f));

    /// <summary>
    /// The holder stays on the tip while the picture swings 14 right and 30 down and back again, so
    /// the finger is on the spot when the loop starts and ends.
    /// </summary>
    private static SceneObject AddHand(SceneObject panel, Vector2 tip)
    {
        var hand = panel.AddUiChild("Hand").At(tip.X, tip.Y).Size(0, 0);
        var picture = hand.AddUiChild("Picture").AddStandingPicture("effects/hand", 1f);
        var tap = new AnimationClip(0.8f, loop: true).Offset(picture.Transform, (0f, 0f, 0f), (0.4f, 14f, -30f), (0.8f, 0f, 0f));
        hand.Looping(tap);
        return hand;
    }
}
