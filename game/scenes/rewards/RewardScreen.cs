/// <summary>The dialog that announces rewards.</summary>
public static class RewardScreen
{
    /// <summary>
    /// Three lines of 260 with two gaps of 10 take 800 of the well's 844; a fourth would need 1070
    /// and a wider dialog.
    /// </summary>
    private const int Slots = 3;

    public static ReceiveUI Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "Reward", "", 940, 680);
        var panel = dialog.Panel;
        // The mask crops the rays, 900 across, to a well of 844 by 400. The 190 left below clears
        // the claim button, whose top is at 166.
        var well = panel.AddUiChild("Well").Stretch(Dialog.Margin, Dialog.TitleRoom, Dialog.Margin, 190).With(new Mask());
        well.AddSkin("panel_inset");
        well.AddUiChild("Rays").At(0, 30).Size(900, 900).AddSpinningRays(Palette.Yellow.WithAlpha(0.8f));
        var row = well.AddUiChild("Lines").Stretch().With(new HorizontalLayout { Spacing = 10 });
        // On the panel rather than in the well, so the mask doesn't crop it. It bursts anew each
        // time the dialog is shown.
        panel.AddUiChild("Confetti").At(0, 120).Add(new ParticleGraphic { Style = SharedParticles.Confetti, PlaysOnEnable = true });

        return dialog.Root.Add(new ReceiveUI
        {
            _title = dialog.Title,
            _itemReceives = [.. Enumerable.Range(1, Slots).Select(number => BuildLine(row, number))],
            claimBtn = panel.AddUiChild("Claim").Anchor(Anchor.Bottom).At(0, 54).Size(380, 112).AddButton("Claim", ButtonLook.Green),
            _rewardTemplateInfor =
            [
                new() { rewardType = ERewardType.Gold, infor = "Gold", icon = Sprite.Load("coins/bag") },
                new() { rewardType = ERewardType.Gem, infor = "Gems", icon = Sprite.Load("coins/gem") },
                new() { rewardType = ERewardType.NoAds, infor = "No ads", icon = Sprite.Load("icons/no_ads") },
            ],
        });
    }

    /// <summary>
    /// Builds an unfilled line; the number, from 1, only names the object. The holder and the
    /// amount's label are the same object, so hiding the holder hides the number.
    /// </summary>
    private static ReceiveItem BuildLine(SceneObject row, int number)
    {
        var line = row.AddUiChild($"Line{number}").Size(260, 380);
        var icon = line.AddUiChild("Icon").At(0, 56).Size(220, 220).AddPicture();
        var amount = line.AddUiChild("Amount").At(0, -140).Size(260, 70).AddOutlinedText(size: 56);
        return line.Add(new ReceiveItem
        {
            _icon = icon,
            _titleText = line.AddUiChild("Name").At(0, -82).Size(260, 50).AddText(size: 36),
            _resourceHolder = amount.Object,
            _numResText = amount,
        });
    }
}
