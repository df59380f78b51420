/// <summary>The gold counter in the top left corner.</summary>
public static class WalletPill
{
    /// <summary>
    /// Sets the clip's length and its last keys together. It must stay above 0.7, the time of the
    /// fixed key from which the text fades.
    /// </summary>
    private const float PopUpSeconds = 1.1f;

    public static WalletView Build(SceneObject parent)
    {
        var pill = parent.AddUiChild("Wallet").Anchor(Anchor.TopLeft).At(HudCanvas.Margin + 14, -HudCanvas.Margin).Size(340, 92);
        pill.AddSkin("pill");
        var coin = pill.AddUiChild("Coin").Anchor(Anchor.Left).Pivot(Anchor.Center).At(34, 3).Size(108, 108);
        coin.With(new GoldBounce()).AddPicture("icons/coin");
        // The pool's holder has no size and marks a point 100 to the right of the pill's edge, so
        // pop-ups appear beside the counter and not over the amount.
        return pill.Add(new WalletView
        {
            _currentGoldText = pill.AddUiChild("Gold").Stretch(92, 0, 26, 10).AddText(size: 44),
            _goldFXPool = pill.AddUiChild("Income").Anchor(Anchor.Right).Pivot(Anchor.Center).At(100, 0).Size(0, 0)
                .Add(new ObjectPool { _prefab = new Template<WalletViewIncomeFX>("IncomePopUp", BuildPopUp) }),
        });
    }

    /// <summary>
    /// The clip moves the child text and not the root, so the root's own position stays free for
    /// whoever places the pop-up.
    /// </summary>
    private static WalletViewIncomeFX BuildPopUp()
    {
        var root = new SceneObject("IncomePopUp", null, new RectTransform()).Size(170, 50);
        var text = root.AddUiChild("Text").Stretch().AddOutlinedText(size: 36, alignment: TextAlignment.Left);
        text.Color = Palette.Yellow;
        var popUp = root.Add(new WalletViewIncomeFX { _incomeText = text, _rectTransform = root.RectTransform });
        // The text rises 66 units, from -30 to 36. The end of the clip calls BackTrans, so the
        // component has to exist before the clip is built.
        root.Add(new Animator()).State("Rise", new AnimationClip(PopUpSeconds)
            .OffsetY(text.Transform, (0, -30), (PopUpSeconds, 36, Ease.OutQuad))
            .Alpha(text, (0, 0), (0.1f, 1), (0.7f, 1), (PopUpSeconds, 0))
            .OnEnd(popUp.BackTrans));
        return popUp;
    }
}
