/*
 * Plays the offers on the game's main screen through a GameHost: the coin magnet, the FreeGold
 * gift and the DoubleIncome offer. The tests act by clicks and ads, move simulated time on with
 * Run, then compare gold, visible texts and stored values. xUnit builds a new instance per test,
 * so the field initialiser gives each one a freshly played game with 1000 gold, on which the
 * expected sums build. A restart is a second StartGame on the same host, with Kill before it where
 * a crash is meant.
 */
namespace Tests.Game;

public sealed class OfferTests : IDisposable
{
    private readonly GameHost _host = GameHost.Play();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheMagnetGathersEveryCoinAndAnAdRefillsItWithoutGathering()
    {
        var source = new SceneObject("Source").Place(12, 0).Transform;
        // A round drops 2 coins of 50, so three rounds turn 1000 gold into 1300. The button must
        // refuse a click straight after a use, which is why the next round waits for it.
        for (int use = 0; use < 3; use++)
        {
            GoldController.Instance.SpawnGroundGoldForSources([source], 2, 50);
            _host.ClickWhenReady("Magnet");
            Assert.False(_host.CanClick("Magnet"));
        }

        _host.Run(2f);
        Assert.Equal(1300, _host.Gold);
        Assert.Contains("+3", _host.VisibleTexts);

        GoldController.Instance.SpawnGroundGoldForSources([source], 2, 50);
        _host.Click("Magnet");
        // One second is too short for this ad, so no uses are granted. The full ad further down
        // grants 3, yet gold stays at 1300 despite the two new coins, because a refill does not
        // gather.
        _host.WatchAd(seconds: 1f);
        Assert.Contains("Watch the ad completely to get your reward.", _host.VisibleTexts);
        Assert.Equal(0, GameData.NumMagicCollectCoin);

        _host.Run(1f);
        _host.Click("Magnet");
        _host.WatchAd();
        Assert.Equal((3, 1300), (GameData.NumMagicCollectCoin, _host.Gold));
    }

    [Fact]
    public void FreeGoldIsFreeOnceThenCostsAdsThenWaitsAcrossARestart()
    {
        var offer = OfferTable.Load().FreeGold;
        _host.Click("FreeGold");
        _host.ClickWhenReady("Reward/Panel/Claim");
        for (int claim = 0; claim < offer.AdClaims; claim++)
        {
            _host.Run(1f);
            _host.Click("FreeGold");
            _host.WatchAd();
            _host.ClickWhenReady("Reward/Panel/Claim");
        }

        _host.StartGame();
        _host.Click("FreeGold");
        _host.Run(1f);
        _host.Screenshot("screens/hud-gift-waiting");
        Assert.Equal(1000 + offer.FreeAmount + (offer.AdClaims * offer.AdAmount), _host.Gold);
        Assert.Contains(_host.VisibleTexts, text => text.StartsWith("00:29:"));

        // Moving the clock by the whole wait brings back the ad claims but not the free one.
        _host.UtcNow += TimeSpan.FromSeconds(offer.RefillSeconds);
        _host.Run(1.1f);
        Assert.Equal((true, false), (_host.IsShown("FreeGold/Ad"), _host.IsShown("FreeGold/Free")));
        Assert.Equal(offer.AdClaims, Preferences.GetInt("AdFreeNumClaimRemain_Daily_Gold"));
    }

    [Fact]
    public void AGiftOfGoldIsKeptThroughACrashOnceItsClaimIsSpent()
    {
        var offer = OfferTable.Load().FreeGold;
        _host.Screenshot("screens/hud-gift-free");
        _host.Click("FreeGold");
        // Claim is not pressed before the kill, so the click on the gift alone must already have
        // stored both the gold and the spent claim.
        _host.Kill();
        _host.StartGame();
        Assert.Equal((1000 + offer.FreeAmount, false), (_host.Gold, _host.IsShown("FreeGold/Free")));

        _host.Run(1f);
        _host.Screenshot("screens/hud-gift-ad");
        _host.Click("FreeGold");
        _host.WatchAd();
        _host.Kill();
        _host.StartGame();
        Assert.Equal(1000 + offer.FreeAmount + offer.AdAmount, _host.Gold);
        Assert.Equal(offer.AdClaims - 1, Preferences.GetInt("AdFreeNumClaimRemain_Daily_Gold"));
    }

    [Fact]
    public void AGiftOfNoAdsTakesTheAdsAwayAndLeavesTheGold()
    {
        _host.Find<AdFreeButton>("FreeGold")._rewardType = ERewardType.NoAds;
        _host.Click("FreeGold");
        _host.Run(1f);
        _host.Kill();
        _host.StartGame();
        Assert.Equal((true, 1000), (DataSdkManager.IsRemoveAd, _host.Gold));
    }

    [Fact]
    public void TheWaitForMoreGiftsCountsItsDaysInTheHours()
    {
        var gift = _host.Find<AdFreeButton>("FreeGold");
        Preferences.SetInt("AdFreeNumFreeClaim_Daily_Gold", 0);
        Preferences.SetInt("AdFreeNumClaimRemain_Daily_Gold", 0);
        // 51 hours are 2 days and 3 hours. After 1.5 seconds the text must start with 50:59, where
        // a format that drops whole days would show 02:59.
        GameData.SetAdFreeTimeReset(gift._adFreeName, Time.UtcNow.AddHours(51));
        gift.UpdateUI();
        _host.Run(1.5f);
        _host.Screenshot("screens/hud-gift-long-wait");
        Assert.Contains(_host.VisibleTexts, text => text.StartsWith("50:59:"));
    }

    [Fact]
    public void TheDoubleIncomeOfferComesAndGoesAndAnAdMakesItActiveForAWhile()
    {
        // The offer is absent at 298 seconds, shows 14 seconds left soon after, and is gone 16
        // seconds later. Quarter-second frames cover the first wait in 1192 steps.
        _host.Run(298f, frameSeconds: 0.25f);
        Assert.False(_host.IsShown("DoubleIncome"));
        _host.RunUntil(() => _host.VisibleTexts.Contains("HURRY: 00:14"), 4f);
        _host.Run(16f, frameSeconds: 0.25f);
        Assert.False(_host.IsShown("DoubleIncome"));

        _host.Run(301f, frameSeconds: 0.25f);
        _host.Screenshot("screens/hud-offer");
        _host.Click("DoubleIncome");
        _host.WatchAd();
        _host.Screenshot("screens/hud-offer-active");
        Assert.Equal((true, false), (BuffManager.Instance.IsX2Active, _host.CanClick("DoubleIncome")));
        Assert.Contains(_host.VisibleTexts, text => text.StartsWith("ACTIVE: 00:2"));

        _host.Run(31f, frameSeconds: 0.25f);
        Assert.Equal((false, false), (BuffManager.Instance.IsX2Active, _host.IsShown("DoubleIncome")));
    }
}
