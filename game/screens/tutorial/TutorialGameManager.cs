/// <summary>The guided tutorial's step, which the world reads and advances, and the target of the avatar's arrow.</summary>
public sealed class TutorialGameManager : MonoSingleton<TutorialGameManager>
{
    private const int FallbackFirstAnimal = 10004;

    /// <summary>The egg shop.</summary>
    public required Transform _eggPosition;

    /// <summary>The animals that the first shop egg may hold.</summary>
    public List<int> ListFirstOpenShopEgg = [];

    /// <summary>Indexed by <see cref="AnimalLandType"/>.</summary>
    public required Transform[] _areaTarget;

    /// <summary>The tutorial's egg in the world, set by the spawner.</summary>
    public SceneObject? TargetEgg { get; set; }

    public int CurrentStep => Preferences.GetInt(GAMEKEY.TUTORIAL_KEY);

    public ETutorialStep CurrentTutorialStep => (ETutorialStep)CurrentStep;

    public bool DoneTutorialMoveShopEgg() => CurrentTutorialStep >= ETutorialStep.MoveShopEgg;

    public bool DoneTutorialBuyShopEgg() => CurrentTutorialStep >= ETutorialStep.BuyShopEgg;

    public bool DoneTutorialTabInfo() => CurrentTutorialStep >= ETutorialStep.TabInfo;

    public bool DoneTutorialMoveToArea() => CurrentTutorialStep >= ETutorialStep.MoveToArea;

    public bool DoneTutorialDropAnimal() => CurrentTutorialStep >= ETutorialStep.DropAnimal;

    public bool DoneTutorialBuyEgg() => CurrentTutorialStep >= ETutorialStep.BuyEgg;

    public bool DoneTut() => CurrentTutorialStep >= ETutorialStep.DoneTut;

    /// <summary>Flushes, so that a killed game never has a save that is ahead of its step.</summary>
    public void SetTutorial(ETutorialStep step)
    {
        Preferences.SetInt(GAMEKEY.TUTORIAL_KEY, (int)step);
        Preferences.Flush();
        Check();
    }

    public void Check()
    {
        if (DoneTut())
        {
            return;
        }

        if (DoneTutorialBuyShopEgg())
        {
            Player.Instance.HideNavigation();
        }
        else
        {
            SetTarget(_eggPosition);
        }
    }

    /// <summary>Advances the step, and draws the id of the first animal.</summary>
    public int GetFirstOpenEgg()
    {
        SetTutorial(ETutorialStep.BuyShopEgg);
        return ListFirstOpenShopEgg.Count > 0 ? Rng.Pick(ListFirstOpenShopEgg) : FallbackFirstAnimal;
    }

    /// <summary><see cref="GetFirstOpenEgg"/> as a reward.</summary>
    public AnimalEggConfig.EggRewardData GetFirstReward() => new()
    {
        AnimalId = GetFirstOpenEgg(),
        SpawnSourceType = AnimalEggConfig.EggSpawnSourceType.Shop,
        TimeDisappear = AnimalEggConfig.NeverExpires,
    };

    public void MoveNextToAre() => Player.Instance.TutorialMoveAre();

    public void SetTarget(Transform target) => Player.Instance.SetNavigation(target);

    public Transform? getTargetArea(AnimalLandType land) => _areaTarget.ElementAtOrDefault((int)land);

    protected override void OnStarted() => Check();

    protected override void OnFrame()
    {
        if (TargetEgg.IsAlive() && DoneTutorialDropAnimal() && !DoneTut())
        {
            SetTarget(TargetEgg.Transform);
        }
    }
}
