/// <summary>
/// The root of the main scene. It brings the scene up behind the splash, silent and still, restores the save, and opens the game
/// at the hand-over. It must be created after the singletons that it calls.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public const int FrameRate = 60;

    private const string ChooseCharacterPath = "UI/ChooseCharacterUI";
    private const int CheatTaps = 30;
    private const long CheatGold = 100_000;

    public required Player _player;
    public required CameraController _cameraController;
    public required AnimalPrefabController _animalPrefabController;
    public required UIManager _uiManager;
    public required LocalTextController _localTextController;
    public required AreaManager _areaManager;

    private bool _hasLoadEnded;
    private bool _isHandedOver;
    private int numCheat;

    /// <summary>Raised once, when <see cref="IsReady"/> becomes true.</summary>
    public event Action? OnReady;

    /// <summary>The load and the hand-over, which may come in either order, have both ended.</summary>
    public bool IsReady { get; private set; }

    /// <summary>An animal has just been collected, so the adopt screen hands its slot to the avatar.</summary>
    public bool IsJustOpen { get; set; }

    public AreaManager AreaManager => _areaManager;
    public CameraController CameraController => _cameraController;
    public AnimalPrefabController AnimalPrefabController => _animalPrefabController;
    public Transform PlayerTransform => _player.Transform;

    public string GetLocaleText(string? key) => _localTextController.GetLocalText(key) ?? "";

    /// <summary>Opens the game: sound on, avatar free, music, the autosave and the gold earned while it was closed.</summary>
    public void LoadTransition()
    {
        if (!this.IsAlive())
        {
            return;
        }

        _isHandedOver = true;
        Log.Guard(() =>
        {
            MuteSound(false);
            _player.MoveUnlock();
            SoundManager.Instance.PlayBGM(BGMType.BGM_Main);
            RestartAutoSave();
            TimePlayGame.Instance.CallOfflineTime();
        });
        AnnounceIfReady();
    }

    /// <summary>The whole hand-over: <see cref="LoadTransition"/>, then the reward queue and the HUD's ad loops.</summary>
    public void HandOver()
    {
        LoadTransition();
        GlobalManager.StartReceiveReward();
        _uiManager.StartAdBreak();
    }

    /// <summary>Pays out a reward of the egg shop, fishing or the wheel. False for a duplicate animal and for no reward.</summary>
    public bool OnOpenReward(AnimalEggConfig.IEggRewardData? data)
    {
        switch (data)
        {
            case AnimalEggConfig.EggRewardData egg:
                return AnimalManager.Instance.AdoptAnimalBuyEgg(AnimalManager.Instance.AnimalDict[egg.AnimalId]);
            case AnimalEggConfig.CoinRewardData coins:
                SpawnCoin(coins.CoinAmount);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Bursts a prize of gold out at the avatar. It is owed from the step that won it until it is gathered.</summary>
    public void SpawnCoin(int num)
    {
        using var action = StorageAction.Begin();
        OwedPrizes.Owe(num);
        GoldController.Instance.SpawnGold(PlayerTransform, PlayerTransform.Position, num);
    }

    /// <summary>One tap on the hidden button of the settings.</summary>
    public void CheatGame()
    {
        if (numCheat++ >= CheatTaps)
        {
            Wallet.Instance.AddGold(CheatGold);
        }
    }

    public void ShowChooseCharUI()
    {
        if (Preferences.GetInt(GAMEKEY.IS_CHOOSE_CHARACTER) != 1)
        {
            Resources.Find<Template>(ChooseCharacterPath)?.Instantiate(_uiManager.Transform);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StorageAction.Failed += OnStorageFailed;
        StartUp().Forget();
    }

    protected override void OnStarted()
    {
        GoldController.Instance.RemoveAllCoin();
        ShowChooseCharUI();
    }

    protected override void OnDestroyed()
    {
        SafeFile.IsStarting = false;
        StopAutoSave();
        UnsubscribeEvents();
        StorageAction.Failed -= OnStorageFailed;
    }

    private static void MuteSound(bool isMuted)
    {
        SoundManager.Instance.MuteBGM(isMuted);
        SoundManager.Instance.MuteSFX(isMuted);
    }

    private async Task StartUp()
    {
        // Back from another scene too, the scene opens on what its components read.
        SafeFile.IsStarting = true;
        bool hasSplash = SplashCtrl.HasInstance;
        Application.TargetFrameRate = FrameRate;
        InitComponents();
        MuteSound(true);
        _player.MoveLock();
        SubscribeEvents();
        OnReady += AnimalManager.Instance.PayOwedDuplicates;
        OnReady += OwedPrizes.PayLeftovers;

        long visitGold = GameDataBase.Instance.TakeVisitGold();
        _loadCompleted = await LoadGame();
        if (!_loadCompleted)
        {
            OnReady += TellThatSavingIsOff;
        }

        BringHome(visitGold);
        UpdateAnimaInLand();
        InitLandBoder();
        Application.TargetFrameRate = FrameRate;
        _hasLoadEnded = true;
        AnnounceIfReady();

        if (!hasSplash)
        {
            // Back from another scene: hand over once every component has started.
            await Async.NextFrame(Lifetime);
            HandOver();
        }
    }

    /// <summary>Coming home with gold is an action of its own: the departure has already spent the visit on the disk.</summary>
    private void BringHome(long visitGold)
    {
        if (visitGold > 0)
        {
            using var action = StorageAction.Begin();
            Wallet.Instance.AddGold(visitGold);
            SaveGame();
        }
    }

    private void InitComponents()
    {
        GameData.Load();
        _localTextController.BuildDictionary();
        AnimalPickController.Instance.Init();
        CampManager.Instance.Init();
        SoundManager.Instance.Init();
        DataManager.Instance.Init();
        AnimalManager.Instance.Init();
        _cameraController.Init(_player);
        _animalPrefabController.Init();
        _uiManager.Init();
    }

    private void AnnounceIfReady()
    {
        if (_hasLoadEnded && _isHandedOver && !IsReady)
        {
            IsReady = true;
            SafeFile.IsStarting = false;
            Log.Guard(OnReady);
        }
    }
}
