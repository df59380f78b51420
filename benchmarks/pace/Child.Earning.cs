namespace Benchmarks;

internal sealed partial class Child
{
    /// <summary>What stopping at an animal costs, as a distance; it keeps the child from waiting for single coins.</summary>
    private const float StopDistance = 15f;

    private const float CoinReach = 1.2f;
    private const float SightDistance = 20f;
    private const float SecondsToReachAnEgg = 30f;
    private const double MinutesBetweenAds = 3;

    private static readonly Vector2 WheelFront = IslandMap.Wheel - new Vector2(0, 1.5f);

    private double _lastSpin;
    private double _lastRefill;

    public void GoToThePier() => host.WalkTo(IslandMap.FishingSpot);

    public void GoToTheWheel() => host.WalkTo(WheelFront);

    public void Spin()
    {
        bool isFree = GameData.NumSpin > 0;
        var dialog = UIManager.Instance._spinDialog;
        if (!dialog.IsActiveAndEnabled)
        {
            host.Click(MobileController.Instance._interacBtn.Button);
        }

        host.ClickWhenReady("Side/Spin");
        if (!isFree)
        {
            host.WatchAd();
        }

        host.RunUntil(() => dialog.btnSpin.Interactable);
        _hands.PlayUntil(IsReadyToPlay);
    }

    public void CatchAFish()
    {
        var zone = Scenes.Find<FishingZone>()!;
        if (zone.State == FishingZone.FishingState.None)
        {
            host.Click(MobileController.Instance._interacBtn.Button);
        }

        host.RunUntil(() => zone.State == FishingZone.FishingState.Biting);
        host.Run(0.5f);
        host.Click(MobileController.Instance._interacBtn.Button);
        host.RunUntil(() => zone.State == FishingZone.FishingState.None);
        _hands.PlayUntil(IsReadyToPlay);
    }

    /// <summary>Picks a friend's world clean, nearest coin first, and comes home.</summary>
    /// <param name="world">A pro's world, or -1 for any ordinary one.</param>
    public void Visit(int world)
    {
        host.Run(MenuSeconds);
        host.Visit(world);
        var animals = Scenes.FindAll<AnimalPrefab>().Select(animal => animal.Transform);
        PickUp([.. animals.SelectMany(GoldController.Instance.GetGroundGoldsBySource)]);
        host.GoHome();
    }

    private float DistanceTo(Vector3 point) => Vector2.Distance(host.AvatarPosition, point.XY);

    /// <summary>Picks up the heap that pays best for the walk.</summary>
    private void GatherCoins()
    {
        var heap = AnimalPrefabController.Instance.GetCurrentActiveAnimalTransforms().Append(Player.Instance.Transform)
            .Select(GoldController.Instance.GetGroundGoldsBySource)
            .MaxBy(coins => coins is [] ? 0 : coins.Sum(coin => coin.value) / (DistanceTo(coins[0].currentPos) + StopDistance))!;
        PickUp(heap);

        // Coins may lie at a door, which opens for whoever lingers.
        if (Player.Instance.timeLoad > 0)
        {
            host.WalkTo(IslandMap.Start);
        }

        host.Run(0.5f);
    }

    private void PickUp(List<GoldController.GoldRuntime> coins)
    {
        var lying = coins.Where(coin => coin.state == GoldController.GoldState.Ground);
        while (lying.MinBy(coin => DistanceTo(coin.currentPos)) is { } nearest)
        {
            coins.Remove(nearest);
            host.WalkTo(nearest.currentPos.XY, CoinReach);
        }
    }

    /// <summary>Takes what is free. With ads, also the gifts, the double income, and a spin and the magnet every few minutes.</summary>
    private bool TakeAnOffer()
    {
        if (host.IsShown("FreeGold/Free") || (watchesAds && host.IsShown("FreeGold/Ad")))
        {
            Take("FreeGold", forAnAd: host.IsShown("FreeGold/Ad"));
            host.ClickWhenReady("Reward/Panel/Claim");
        }
        else if (watchesAds && host.CanClick("DoubleIncome"))
        {
            Take("DoubleIncome", forAnAd: true);
        }
        else if (watchesAds && Minutes > _lastRefill + MinutesBetweenAds)
        {
            Take("Magnet", forAnAd: GameData.NumMagicCollectCoin == 0);
            _lastRefill = Minutes;
        }
        else if ((watchesAds || GameData.NumSpin > 0) && Minutes > _lastSpin + MinutesBetweenAds)
        {
            VisitTheWheel();
        }
        else
        {
            return false;
        }

        host.Run(1f);
        return true;
    }

    private void Take(string button, bool forAnAd)
    {
        host.ClickWhenReady(button);
        if (forAnAd)
        {
            host.WatchAd();
        }
    }

    private void VisitTheWheel()
    {
        GoToTheWheel();
        Spin();
        if (host.IsShown("SpinDialog"))
        {
            host.Click("SpinDialog/Panel/Close");
        }

        Welcome();
        _lastSpin = Minutes;
    }

    /// <summary>Opens an egg that is in sight, if it costs only ads or at most the gold in hand.</summary>
    private bool OpenAnEgg()
    {
        var egg = AnimalEgeGenarate.Instance.AliveEggs.FirstOrDefault(egg =>
            egg.remainingTime > SecondsToReachAnEgg
            && DistanceTo(egg.Transform.Position) < SightDistance
            && (egg.isAds ? watchesAds : egg.cost <= host.Gold));
        if (egg is null)
        {
            return false;
        }

        host.WalkTo(egg, within: 1.2f);
        for (int buys = egg.isAds ? egg.cost : 1; buys > 0; buys--)
        {
            egg.Buy();
            if (egg.isAds)
            {
                host.WatchAd();
            }
        }

        Welcome();
        return true;
    }
}
