/*
 * Checks the main screen of the running game: menu buttons, layout, hints, focus view, toasts,
 * income pop-ups and reward dialogs. Each test starts its own game, acts by clicks and keys or
 * through the UI manager, and lets time pass so that animations finish before it looks. Several
 * expectations build on the 1,000 gold that GameHost.Play gives when no amount is named.
 */
namespace Tests.Game;

public sealed class HudTests
{
    private static readonly string[] Furniture =
    [
        "Wallet", "Magnet", "FreeGold", "Promotion",
        "CollectionButton", "WardrobeButton", "CampsButton", "AreasButton", "RankingButton", "SettingsButton",
    ];

    private static UIManager Ui => UIManager.Instance;

    [Theory]
    [InlineData("CollectionButton", "collection_btn", typeof(CollectionView))]
    [InlineData("WardrobeButton", "custom_btn", typeof(CostumeUI))]
    [InlineData("CampsButton", "shop_btn", typeof(CampShopUI))]
    [InlineData("AreasButton", "are_btn", typeof(AreaShopUI))]
    [InlineData("SettingsButton", "setting_btn", typeof(SettingView))]
    public void AMenuButtonOpensItsScreenUnlessTheHudIsLocked(string button, string logged, Type screen)
    {
        using var host = GameHost.Play();
        // The HUD can be locked in two ways, by the covering block and by the interactable flag.
        // Each must stop clicks by itself, so one is lifted before the other is tried.
        Ui.ShowAllUIBlock();
        Assert.False(host.CanClick(button));
        Ui.HideAllUIBlock();
        Ui.SetFalseUIInteractable();
        Assert.False(host.CanClick(button));
        Ui.SetTrueUIInteractable();

        host.Click(button);

        Assert.Contains(Ui.Object.GetAllInChildren<Component>(), screen.IsInstanceOfType);
        // The logged name differs from the object's name. In this raw string two braces mark the
        // inserted value, and single ones are part of the JSON.
        Assert.Contains(("ui_click", $$"""{"btn_name":"{{logged}}"}"""), host.Events());
    }

    [Fact]
    public void BehindAScreenTheAvatarNeitherWalksNorOpensAnother()
    {
        using var host = GameHost.Play();
        // Just below the house, where standing opens the upgrade screen. The last line confirms
        // this: once the collection is closed, that screen appears by itself.
        Player.Instance.Transform.Position = (IslandMap.House - new Vector2(0, 1.2f)).WithZ();
        host.Click("CollectionButton");
        host.Run(0.2f);
        // Read after a short wait, so that only movement caused by the key would count.
        var place = host.AvatarPosition;

        host.SetKey(Key.S, true);
        host.Run(4f);
        host.SetKey(Key.S, false);

        Assert.Equal(place, host.AvatarPosition);
        Assert.False(host.IsShown("HouseUpgrade"));
        host.Click("Collection/Panel/Close");
        host.RunUntil(() => host.IsShown("HouseUpgrade"), 4f);
    }

    /// <summary>
    /// The widths are 1.78, 1.33 and 2.33 times the heights. The two wide windows scale by height
    /// (match 1), the squarer one by width (match 0).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0)]
    [InlineData(1680, 720, 1)]
    public void TheHudFollowsTheShapeOfTheWindow(int width, int height, float match)
    {
        using var host = new GameHost();
        host.WriteRemoteConfig("""{ "cf_other_games": "[]" }""");
        host.SeedProgress(12_450, [10001, 10004]);
        host.StartGame();
        host.Window.Resize(new Resolution(width, height));
        host.Run(4f);
        host.Screenshot($"screens/hud-{width}x{height}");

        Assert.Equal(match, Ui.Get<CanvasScaler>()!.Match);
        Assert.Contains("12,450", host.VisibleTexts);
        // Screen coordinates grow upwards, so Top is checked against the height and Bottom against
        // zero.
        Assert.All(Furniture.Select(name => host.Find(name).RectTransform.ScreenRect), place =>
            Assert.True(place.Left >= 0 && place.Right <= width && place.Top <= height && place.Bottom >= 0));
    }

    [Fact]
    public void TheHintShowsOnceAndThenTheHandFollowsTheWallet()
    {
        using var host = new GameHost();
        host.SeedProgress(50_000);
        // The hint appears only while this key is absent.
        host.SeedPreferences(() => Preferences.Delete(UIManager.HintSeenKey));
        host.StartGame();
        host.Run(0.5f);
        // A change of gold makes the hand decide anew whether to show. A single coin is enough, as
        // 50,000 are there already.
        Wallet.Instance.AddGold(1);
        Assert.False(host.IsShown("CollectionHand"));

        host.Screenshot("screens/hud-hint");
        host.Click("CollectionHint");
        host.Run(0.5f);
        Wallet.Instance.AddGold(1);
        Assert.Equal((false, true), (host.IsShown("CollectionHint"), host.IsShown("CollectionHand")));

        Wallet.Instance.ReduceGold(host.Gold);
        Assert.False(host.IsShown("CollectionHand"));

        // A new start finds the hint marked as seen.
        host.StartGame();
        host.Run(3f);
        Assert.False(host.IsShown("CollectionHint"));
    }

    [Fact]
    public void TheHandRestsWhenNoAnimalIsLeftToAdopt()
    {
        // All 30 animals are collected and there is plenty of gold, so only the lack of an offer
        // can keep the hand away.
        using var host = GameHost.Play(50_000, [.. Enumerable.Range(10001, 30)]);
        Wallet.Instance.AddGold(1);
        Assert.False(host.IsShown("CollectionHand"));
    }

    [Fact]
    public void TheFocusViewNeedsAnAnimalAndGivesTheButtonsBackOnEscape()
    {
        using var host = GameHost.Play(1000, 10001);
        // Without an animal set, the button only shows a message and the view stays closed.
        Ui.OnClickFocusStartButton();
        host.Run(0.3f);
        Assert.Contains("There is no animal nearby.", host.VisibleTexts);

        Ui.SetFocusableAnimal(GameManager.Instance._animalPrefabController.GetAnimalPrefab(10001));
        Ui.OnClickFocusStartButton();
        Assert.Equal(
            (true, false, false), (Ui.FocusView.IsFocusing, host.IsShown("CollectionButton"), host.IsShown("SettingsButton")));

        host.Press(Key.Escape);
        Assert.Equal((false, true, true), (Ui.FocusView.IsFocusing, host.IsShown("CollectionButton"), host.IsShown("SettingsButton")));
    }

    [Fact]
    public void TheToastRestartsWithEachMessageAndKeepsItsOwnTime()
    {
        using var host = GameHost.Play();
        // Game time stands still, so the messages have to run on unscaled time.
        Time.Scale = 0f;
        host.Click("RankingButton");
        host.Run(1f);
        // A blank message is ignored and leaves the earlier text in place.
        Ui.NotiUI.Show("  ");
        Assert.Contains("Coming Soon!!!", host.VisibleTexts);

        // The unclosed tag must come out as plain text. This message replaces one that has been up
        // for a second, so its time must start again: it is still opaque after 1.3 seconds and
        // gone after 1.65.
        Ui.NotiUI.Show("You received 500 coins for adopting a duplicate <b>Bob.");
        ToastManager.Instance.ShowToast("First");
        ToastManager.Instance.ShowToast("Set animals down on the paw prints, then press Sing!");
        host.Run(1.3f);
        host.Screenshot("screens/toasts");
        Assert.Contains("You received 500 coins for adopting a duplicate <b>Bob.", host.VisibleTexts);
        Assert.Equal(1f, Ui.NotiUI._canvasGroup.Alpha);

        host.Run(0.35f);
        Assert.False(Ui.NotiUI.Object.IsActiveSelf);
        host.Run(2f);
        Assert.Equal(0, ToastManager.Instance.Transform.ChildCount);
    }

    [Fact]
    public void IncomePopUpsGoBackToTheirPool()
    {
        using var host = GameHost.Play();
        var wallet = Ui.WalletView[0];
        wallet.PlayIncomeFX(200);
        host.Run(0.4f);
        Assert.Contains("+200", host.VisibleTexts);
        host.Run(1f);
        // The pop-up was visible after 0.4 seconds; a second later each one in the pool is
        // inactive, ready for the next use.
        Assert.DoesNotContain(wallet._goldFXPool.Transform.Children, popUp => popUp.Object.IsActiveSelf);
    }

    [Fact]
    public void QueuedRewardsAreAnnouncedInTurnAndNotPaidAgain()
    {
        using var host = GameHost.Play();
        GlobalManager.ShowRewards([new() { rewardType = ERewardType.Gold, numReward = 1500 }]);
        // Requested while the first dialog is open, so it waits until that one is claimed.
        GlobalManager.ShowRewards([new() { rewardType = ERewardType.Gem, numReward = 2, infor = "Shiny" }]);
        host.Run(0.6f);
        host.Screenshot("screens/reward");
        Assert.Superset(new HashSet<string> { "CONGRATURATION", "Gold", "x1,500" }, host.VisibleTexts.ToHashSet());

        host.Click("Reward/Panel/Claim");
        host.Run(0.6f);
        Assert.Contains("Shiny", host.VisibleTexts);
        host.Click("Reward/Panel/Claim");
        // The gold is still 1000 after both claims, since ShowRewards only announces.
        Assert.Equal((false, 1000), (host.IsShown("Reward"), host.Gold));

        // An entry without an amount still opens the dialog.
        GlobalManager.ShowRewards([new() { rewardType = ERewardType.Gem }]);
        Assert.True(Ui._rewardDialog.Object.IsActiveSelf);
    }

    [Fact]
    public void ADialogThatPaysOutPaysOnlyTheLinesThatItShows()
    {
        using var host = GameHost.Play();
        // Four rewards for a dialog that shows three lines. The last one must not be paid: 1,000
        // and 10 make 1,010, where paying it too would give 1,510.
        ReceiveInfor[] rewards =
        [
            new() { rewardType = ERewardType.Gold, numReward = 10 }, new() { rewardType = ERewardType.NoAds },
            new() { rewardType = ERewardType.Gem, numReward = 3 }, new() { rewardType = ERewardType.Gold, numReward = 500 },
        ];

        // The second argument makes the dialog pay out what it shows.
        Ui.ShowRewardDialog(rewards, true, null, "Thank you");
        host.Run(1f);
        host.Screenshot("screens/reward-three");

        Assert.True(DataSdkManager.IsRemoveAd);
        Assert.Contains("1,010", host.VisibleTexts);
        // The reward without a number must not be shown as "x0".
        Assert.DoesNotContain("x0", host.VisibleTexts);
    }
}
