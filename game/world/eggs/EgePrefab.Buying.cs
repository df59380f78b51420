using static AnimalEggConfig;

public sealed partial class EgePrefab
{
    private const string AdPlacement = "buy_egg";

    private int _numAdWatched;

    /// <summary>The lifetime stands still meanwhile, so that the egg is there when its ad ends.</summary>
    private bool _isWatchingAd;

    public void Buy()
    {
        using var action = StorageAction.Begin();
        if (eggDead || _isWatchingAd || rewardData is not RewardData reward)
        {
            return;
        }

        if (reward.SpawnSourceType == EggSpawnSourceType.Coin)
        {
            BuyWithGold(reward);
        }
        else if (isAds)
        {
            _isWatchingAd = true;
            GlobalManager.ShowRewarded(AdPlacement, () => CountAd(reward), () => _isWatchingAd = false);
        }
    }

    private void BuyWithGold(RewardData reward)
    {
        if (!Wallet.Instance.HasEnoughGold(cost))
        {
            UIManager.Instance.NotiUI.Show("Not enough coin to buy this egg!");
            return;
        }

        Wallet.Instance.ReduceGold(cost);
        Claim(reward);
        var tutorial = TutorialGameManager.Instance;
        if (tutorial.DoneTutorialDropAnimal() && !tutorial.DoneTutorialBuyEgg())
        {
            tutorial.SetTutorial(ETutorialStep.DoneTut);
            Player.Instance.HideNavigation();
        }
    }

    /// <param name="reward">What the egg held when the ad began: by now the object may be serving as another egg.</param>
    private void CountAd(RewardData reward)
    {
        if (eggDead || reward != rewardData)
        {
            return;
        }

        _buyEgePanel.Set(reward, cost, ++_numAdWatched);
        if (_numAdWatched >= cost)
        {
            Claim(reward);
        }
    }

    private void Claim(RewardData reward)
    {
        if (reward is EggRewardData egg)
        {
            OwedAnimals.Hatch(egg.EggType, egg.AnimalId);
        }
        else if (reward is CoinRewardData gold)
        {
            var screen = UIManager.Instance._openEggUI;
            GameManager.Instance.SpawnCoin(gold.CoinAmount);
            screen.Set(reward.EggType, () => screen.ShowCoin(gold.CoinAmount));
        }

        Remove();
        var spawner = AnimalEgeGenarate.Instance;
        spawner.IsDoneSpawnDefaultEgg = true;

        // Otherwise a crash brings the egg back from the file of the last quit.
        spawner.Save();
        Preferences.Flush();
    }
}
