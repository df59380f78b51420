/// <summary>The main scene's HUD with all its screens. They are built, and so drawn, in the order written here.</summary>
public static class Hud
{
    public static UIManager Build(SceneObject hud)
    {
        hud.Get<CanvasScaler>()!.MatchMode = ScreenMatchMode.MatchWidthOrHeight;
        // These four come before the initialiser below so that every screen built there is drawn
        // over them.
        var wallet = WalletPill.Build(hud);
        var magnet = OfferColumn.Build(hud);
        var menu = HudMenu.Build(hud);
        var focus = HudOverlays.BuildFocus(hud);
        // C# evaluates an initialiser from top to bottom, so the order of these lines is the
        // drawing order. The input blocker comes after the screens to cover them, and the ad break
        // after the blocker to stay usable above it. Add runs last, when all of them have been
        // built.
        var ui = hud.Add(new UIManager
        {
            // The screens may ask for the HUD as they are created.
            CreationOrder = -1,
            _walletView = [wallet],
            _mageticBtn = magnet,
            _collectionButton = menu.Collection,
            _inventoryButton = menu.Wardrobe,
            _campShopButton = menu.Camps,
            _areaShopButton = menu.Areas,
            _rankingButton = menu.Ranking,
            _settingButton = menu.Settings,
            _bottomViewAnimator = menu.Animator,
            _tutorial = menu.Hint,
            _handImg = menu.Hand,
            _focusView = focus,
            _adNotify = HudOverlays.BuildAdCountdown(hud),
            _collectionView = CollectionScreen.Build(hud),
            _costumeUI = WardrobeScreen.Build(hud),
            _campShopUI = CampShopScreen.Build(hud),
            _areaShopUI = AreaShopScreen.Build(hud),
            _shopEggUI = EggShopScreen.Build(hud),
            _houseUpgradeUI = HouseScreen.Build(hud),
            _spinDialog = SpinScreen.Build(hud),
            _rankingPopup = RankingScreen.Build(hud),
            _settingView = SettingsScreen.Build(hud),
            _openEggUI = EggOpeningScreen.Build(hud),
            _unlockView = UnlockScreen.Build(hud),
            _adoptView = AdoptScreen.Build(hud),
            _rewardDialog = RewardScreen.Build(hud),
            _rateUsUI = SettingsScreen.BuildRateUs(hud),
            _allUIBlock = hud.AddUiChild("InputBlocker").Stretch().With(new HitArea()).Hidden(),
            _adsBreakUI = HudOverlays.BuildAdBreak(hud),
        });
        // Has to wait for the UIManager, whose methods the menu's buttons call.
        menu.Connect(ui);
        // Built last, so that messages appear over the screens.
        Toasts.Build(hud);
        return ui;
    }
}
