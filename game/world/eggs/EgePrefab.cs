using static AnimalEggConfig;

/// <summary>A pooled egg in the world. It holds one reward and counts down its lifetime, until it is bought or breaks.</summary>
public sealed partial class EgePrefab : Component, IInteractable
{
    public required EggType eggType;
    public required BuyEgePanel _buyEgePanel;
    public required EggAnimation _eggAnimation;

    /// <summary>The highlight that eggs wear during the tutorial.</summary>
    public SceneObject? _fx;

    public IEggRewardData? rewardData { get; private set; }
    public bool isAds => rewardData?.SpawnSourceType == EggSpawnSourceType.Ads;

    /// <summary>Gold, or the number of ads to watch.</summary>
    public int cost { get; private set; }

    /// <summary>The index of its spawn point, or -1.</summary>
    public int posSpawn { get; private set; }

    public string initTime { get; private set; } = "";
    public float remainingTime { get; private set; }

    /// <summary>It has expired or left the world, and can no longer be bought.</summary>
    public bool eggDead { get; private set; }

    public int ID => 0;

    public static bool IsExpired(string? initTime, float lifeTime) => EggClock.GetRemainTime(initTime, lifeTime) <= 0f;

    /// <param name="init">When the egg was first placed; empty for now.</param>
    public void Init(IEggRewardData rewardData, int posSpawn, string? init)
    {
        this.rewardData = rewardData;
        this.posSpawn = posSpawn;
        _numAdWatched = 0;
        _isWatchingAd = eggDead = false;
        cost = AnimalEgeGenarate.Instance.IsDoneSpawnDefaultEgg ? EggPrice.CalculateCost(rewardData) : 0;
        _buyEgePanel.Disable();
        _buyEgePanel.Set(rewardData, cost, 0);

        initTime = string.IsNullOrEmpty(init) ? EggClock.Now : init;
        remainingTime = EggClock.GetRemainTime(initTime, rewardData.TimeDisappear);
        if (remainingTime <= 0f && !EggClock.IsEndless(rewardData.TimeDisappear))
        {
            Remove();
            return;
        }

        Get<CapsuleCollider>()?.Enabled = true;
        _eggAnimation.OnBreakDone = Remove;
        _fx?.SetActive(!TutorialGameManager.Instance.DoneTut());
    }

    public bool CanInteract(IInteractor interactor) => true;

    public void Interact(IInteractor interactor) => Buy();

    public void ShowBuyPanel()
    {
        _buyEgePanel.Object.SetActive(true);
        _buyEgePanel.Show();
    }

    public void HideBuyPanel() => _buyEgePanel.Hide();

    public void Break()
    {
        eggDead = true;
        Get<CapsuleCollider>()?.Enabled = false;
        _eggAnimation.BreakEgg();
    }

    public void CheckEggAlive(string? init)
    {
        if (rewardData is not null && IsExpired(init, rewardData.TimeDisappear))
        {
            Remove();
        }
    }

    protected override void OnCreated() => _buyEgePanel.Disable();

    protected override void OnDisabled() => eggDead = true;

    protected override void OnFrame()
    {
        if (rewardData is null || eggDead || _isWatchingAd || EggClock.IsEndless(rewardData.TimeDisappear))
        {
            return;
        }

        remainingTime -= Time.Delta;
        _buyEgePanel.UpdateTime(remainingTime);
        if (remainingTime <= 0f)
        {
            Break();
        }
    }

    private void Remove() => AnimalEgeGenarate.Instance.NotifyEggRemoved(this);
}
