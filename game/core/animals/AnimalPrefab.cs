/// <summary>An animal in the world: it pays coins and speaks at every tick of its income, and shows how it likes the place.</summary>
public sealed partial class AnimalPrefab : Component
{
    public const string FOCUS_PIVOT_NAME = "FocusPivot";

    private const float ShortestEmojiWait = 5f;
    private const float LongestEmojiWait = 10f;
    private const float EmojiHeight = 2f;
    private const int DoubleIncomeFactor = 2;
    private const string HomeColor = "#50BA1C";
    private const string AwayColor = "#F75E5E";

    /// <summary>Plays when it is poked.</summary>
    public ParticleEffect? hitVfx;

    /// <summary>Plays when the poke's push has ended.</summary>
    public ParticleEffect? stuntVfx;

    public required AnimalInfor infor;

    private AnimalCanvas? _animalCanvas;
    private bool _isAdoptProcessing;
    private bool _isInCamp;
    private bool isFake;
    private float _incomeTimer;
    private float _lastTime;
    private float _rdTime = LongestEmojiWait;

    /// <summary>Null before <see cref="Init"/> and after <see cref="Release"/>.</summary>
    public Animal? Animal { get; private set; }

    /// <summary>What the camera looks at.</summary>
    public Transform FocusPivot { get => field ?? Transform; private set; }

    public AnimalInfor InforPanel => infor;
    public bool IsInCamp => _isInCamp;

    /// <summary>The adopt screen has it open.</summary>
    public bool IsAdoptProcessing => _isAdoptProcessing;
    public float InComeInterval => Record.GetIncomeInterval();
    public AnimalLandType Land => Record.AnimalData.Land;

    private Animal Record => Animal ?? throw new InvalidOperationException($"{Object.Path} is bound to no animal.");

    /// <summary>Binds it to a record. The name and the voice arrive with the record's next change of them.</summary>
    /// <param name="isFake">An animal of a friend's world, which earns nothing.</param>
    public void Init(Animal animal, bool isFake)
    {
        Animal = animal;
        animal.OnVoiceChanged += ChangeVoiceClip;
        animal.OnChangeIsAdoptProcessing += ChangeIsAdoptProcessing;
        animal.OnPlayVoice += PlayVoice;
        SetUpVoice();
        _animalCanvas = Object.GetInChildren<AnimalCanvas>(includeInactive: true);
        _animalCanvas?.Init(animal);
        FocusPivot = Transform.Find(FOCUS_PIVOT_NAME) ?? Transform;
        _isAdoptProcessing = false;
        _incomeTimer = Rng.Range(0f, InComeInterval);
        _rdTime = Rng.Range(ShortestEmojiWait, LongestEmojiWait);
        this.isFake = isFake;
    }

    public void Release()
    {
        Animal?.OnVoiceChanged -= ChangeVoiceClip;
        Animal?.OnChangeIsAdoptProcessing -= ChangeIsAdoptProcessing;
        Animal?.OnPlayVoice -= PlayVoice;
        Animal = null;
        _animalCanvas?.Release();
    }

    public void ChangeIsAdoptProcessing(bool isAdoptProcessing) => _isAdoptProcessing = isAdoptProcessing;

    /// <summary>On a camp's spot it earns only by harmonies.</summary>
    public void SetIsInCamp(bool isInCamp) => _isInCamp = isInCamp;

    public void SetNameCanvasSortingOrder(int sortingOrder) => _animalCanvas?.SetNameCanvasSortingOrder(sortingOrder);

    public bool IsCorrectLand() => AnimalManager.Instance.IsCorrectLand(Land, Transform.Position.XY);

    /// <summary>The gold of one tick where it stands, before the double-income offer.</summary>
    public int GetInCome() => int.CreateSaturating(Record.GetFinalIncome(Transform.Position));

    /// <summary>Pays one tick, as coins.</summary>
    public void AddIncome()
    {
        long factor = BuffManager.HasInstance && BuffManager.Instance.IsX2Active ? DoubleIncomeFactor : 1;
        int income = int.CreateSaturating(GetInCome() * factor);
        GoldController.Instance.SpawnGold(Transform, Transform.Position, income);
        if (TimePlayGame.HasInstance)
        {
            TimePlayGame.Instance.CountPaidOut(income);
        }

        if (!_isAdoptProcessing)
        {
            _animalCanvas?.PlayIncomeTextAnim(income);
        }
    }

    public string GetCurrentIncomeText() => FormattableString.Invariant(
        $"<color={(IsCorrectLand() ? HomeColor : AwayColor)}>+{Record.GetFinalIncome(Transform.Position)}</color>/{InComeInterval}s");

    public void ShowInfor()
    {
        infor.Object.SetActive(true);
        infor.Show();
        infor.Show(Land, GetCurrentIncomeText(), IsCorrectLand());
    }

    public void HideInfor() => infor.Hide();

    /// <summary>Shows its mood when the time for that has come.</summary>
    public void PlayEmoji()
    {
        if (Time.Now - _lastTime < _rdTime)
        {
            return;
        }

        _rdTime = Rng.Range(ShortestEmojiWait, LongestEmojiWait);
        _lastTime = Time.Now;
        var mood = IsCorrectLand() ? EmojiDataBase.ESpriteEmojiType.Happy : EmojiDataBase.ESpriteEmojiType.Sad;
        var figure = Get<CarriedPose>()?.Figure ?? Transform;
        FloatingEmojiAPI.PlayMood(GameDataBase.Instance.GetSpriteForEmoji(mood), figure.Position + EmojiHeight * Vector3.UnitY);
    }

    protected override void OnEnabled()
    {
        AdoptView._startRecordingAction += SetMute;
        AdoptView._endRecordingAction += RecordDone;
        infor.Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        AdoptView._startRecordingAction -= SetMute;
        AdoptView._endRecordingAction -= RecordDone;
    }

    protected override void OnFrame()
    {
        if (Animal is not null)
        {
            AddIncomePerInterval();
            PlayEmoji();
        }
    }

    private void AddIncomePerInterval()
    {
        if (isFake || _isInCamp)
        {
            return;
        }

        // A voice that is slowed down, as in the deep cave, slows the income with it.
        float tickLength = InComeInterval / Pitch;
        _incomeTimer += Time.Delta;
        if (_incomeTimer >= tickLength)
        {
            AddIncome();
            if (!_isAdoptProcessing)
            {
                PlayVoice();
            }

            _incomeTimer %= tickLength;
        }
    }
}
