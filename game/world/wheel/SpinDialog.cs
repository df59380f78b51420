/*
 * Runs a prize wheel whose result is fixed before it turns. A press on btnSpin reaches
 * TurnWheelAds, which calls TurnWheel at once for a free spin or once a rewarded ad is earned.
 * TurnWheel picks the slot and the end angle, OnFrame then eases the wheel there and ticks at
 * slice borders, and at the end ShowReward pays. The free stock in GameData.NumSpin is lowered
 * only at that payout, so the label and the next press go by FreeSpins instead.
 */
using System.Globalization;

/// <summary>The lucky wheel: spun for free while the stock lasts, then for an ad. Closing it mid-spin only pauses the spin.</summary>
public class SpinDialog : Component
{
    private const string AdPlacement = "spin";
    private const int FullTurn = 360;
    private const int FewestTurns = 5;
    private const int MostTurns = 9;
    private const float ShortestSpin = 4;
    private const float LongestSpin = 6;
    private const float OpeningScale = 0.5f;

    public required Button btnSpin;
    public required RectTransform spinBtnContentAd;
    public required RectTransform spinBtnContentFree;
    public required Button btnClose;
    public required PackItem[] DataRewards;

    /// <summary>The spin's progress over its time. The spin ends when it reaches 1.</summary>
    public required Curve Curve;

    /// <summary>Slot i sits i slices anticlockwise from the pointer.</summary>
    public required Transform Wheel;

    public required SO_SpinData _spinData;
    public required Transform _promoParent;
    public float timeMove = 0.65f;
    public Ease easeMove = Ease.InOutBack;
    public required CanvasGroup canvasGroup;

    private int _randomRewardIndex;
    private bool _isStarted;
    private float _startAngle;
    private float _endAngle;
    private float _currentRotationTime;
    private float _maxRotationTime;
    /// <summary>
    /// No slice has number -1, so the first frame of a spin ticks too.
    /// </summary>
    private int _lastSegment = -1;

    /// <summary>
    /// A free spin is turning. It counts as spent, but is stored with its prize, so that a save meanwhile does not keep the spin
    /// spent without the prize.
    /// </summary>
    private bool _isFreeSpinTurning;

    /// <summary>Another slice has come under the pointer.</summary>
    public event Action? Ticked;

    /// <summary>The wheel has stopped on coins, and the dialog stays open.</summary>
    public event Action? CoinsWon;

    private int SlotCount => _spinData.rewards.Length;

    /// <summary>
    /// With NumSpin at 1 and a free spin turning this gives 0, so reopening the dialog mid-spin
    /// shows the ad label.
    /// </summary>
    private int FreeSpins => GameData.NumSpin - (_isFreeSpinTurning ? 1 : 0);

    public void Open()
    {
        Object.SetActive(true);
        InitSpin();
        AnimShow();
        UpdateUI();
        GlobalManager.HideNativeBanner();
    }

    /// <summary>
    /// Leaves the spin's fields as they are, so the next Open goes on from the same
    /// _currentRotationTime.
    /// </summary>
    public void Hide()
    {
        GlobalManager.ShowNativeBanner();
        Object.SetActive(false);
    }

    public void TurnWheelAds()
    {
        btnSpin.Interactable = false;
        if (FreeSpins > 0)
        {
            _isFreeSpinTurning = true;
            TurnWheel(isFree: true);
        }
        else
        {
            GlobalManager.ShowRewarded(
                AdPlacement, onEarned: () => TurnWheel(isFree: false), onEnded: () => btnSpin.Interactable = true);
        }
    }

    public void TurnWheel(bool isFree)
    {
        btnSpin.Interactable = false;
        // A second start would replace the slot and angles of the spin under way, so it is
        // dropped.
        if (_isStarted)
        {
            return;
        }

        _lastSegment = -1;
        _isStarted = true;
        _startAngle = WithinATurn(Wheel.LocalEulerAngles.Z);
        // A free spin takes slot 0, so the first entry of rewards is the free prize; only an ad
        // spin draws by GetRewardIndex.
        _randomRewardIndex = isFree ? 0 : _spinData.GetRewardIndex(Rng.Range(1, 100));
        int turns = Rng.Range(FewestTurns, MostTurns + 1);
        // Slot 3 of 8 with 5 turns gives -(135) - 1800 = -1935. The start lies in 0 to 360, so the
        // angle only falls, by five turns or more. Multiplying before the integer division keeps
        // the slot's offset within a degree.
        _endAngle = -(_randomRewardIndex * FullTurn / SlotCount) - (turns * FullTurn);
        _currentRotationTime = 0;
        _maxRotationTime = Rng.Range(ShortestSpin, LongestSpin);
    }

    /// <summary>
    /// Pays the slot that TurnWheel stored, without looking at the wheel; call it once per spin, as
    /// OnFrame does.
    /// </summary>
    public void SettleWheel() => ShowReward(_randomRewardIndex);

    protected virtual void AnimShow()
    {
        // Reopening during the opening animation would otherwise leave two tweens driving the same
        // values.
        canvasGroup.KillTweens();
        _promoParent.KillTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, timeMove).Ease(easeMove);
        _promoParent.LocalScale = new Vector3(OpeningScale);
        _promoParent.TweenScale(1, timeMove).Ease(easeMove);
    }

    protected override void OnCreated()
    {
        btnSpin.Clicked += TurnWheelAds;
        btnClose.Clicked += Hide;
    }

    protected override void OnFrame()
    {
        if (!_isStarted)
        {
            return;
        }

        // The clamp holds back a curve that overshoots. The curve's value, not the elapsed time,
        // ends the spin, so a curve that stays below 1 would never pay.
        float progress = Math.Clamp(Curve.Evaluate(_currentRotationTime / _maxRotationTime), 0, 1);
        float angle = float.Lerp(_startAngle, _endAngle, progress);
        Wheel.LocalEulerAngles = new Vector3(0, 0, angle);
        HandlePipSound(angle);
        if (progress >= 1)
        {
            // Cleared before the payout, so that an exception there cannot make the next frame pay
            // again.
            _isStarted = false;
            SettleWheel();
            btnSpin.Interactable = true;
            // Must follow SettleWheel, which settles the free stock that the label shows.
            UpdateUI();
        }

        _currentRotationTime += Time.Delta;
    }

    /// <summary>
    /// The remainder keeps the sign of the angle, hence the added turn: -1935 gives -135, then 225.
    /// </summary>
    private static float WithinATurn(float angle) => ((angle % FullTurn) + FullTurn) % FullTurn;

    private static void PlayPipWithPitch() => SoundManager.Instance.PlaySFX(SFXType.ui_spin_tick, 1f);

    private static AnimalEggConfig.EggType? EggOf(ESpinReward reward) => reward switch
    {
        ESpinReward.NormalEgg => AnimalEggConfig.EggType.Normal,
        ESpinReward.RareEgg => AnimalEggConfig.EggType.Rare,
        ESpinReward.EpicEgg => AnimalEggConfig.EggType.Epic,
        ESpinReward.LegendaryEgg => AnimalEggConfig.EggType.Legendary,
        _ => null,
    };

    private void InitSpin()
    {
        // Zip stops at the shorter list, so surplus items or rewards are passed over.
        foreach (var (item, reward) in DataRewards.Zip(_spinData.rewards))
        {
            bool isOneEgg = reward.ResType is ESpinReward.NormalEgg or ESpinReward.RareEgg or ESpinReward.EpicEgg;
            item.InitItem(reward.ResIcon, isOneEgg ? "x1" : $"x{reward.Value}");
        }
    }

    private void UpdateUI()
    {
        bool isFree = FreeSpins > 0;
        spinBtnContentFree.Object.SetActive(isFree);
        spinBtnContentAd.Object.SetActive(!isFree);
    }

    private void HandlePipSound(float angle)
    {
        // With 8 slots a slice is 45 degrees, so 225 falls in segment 5. Slices crossed within one
        // frame give a single tick.
        int segment = (int)(WithinATurn(angle) / ((float)FullTurn / SlotCount));
        if (segment != _lastSegment)
        {
            _lastSegment = segment;
            PlayPipWithPitch();
            Ticked?.Invoke();
        }
    }

    private void ShowReward(int resultIndex)
    {
        using var action = StorageAction.Begin();
        // Flag and stock change together, so FreeSpins reads the same before and after. An ad spin
        // leaves the stock alone.
        if (_isFreeSpinTurning)
        {
            _isFreeSpinTurning = false;
            GameData.NumSpin--;
        }

        var reward = _spinData.rewards[resultIndex];
        if (reward.ResType == ESpinReward.Coin)
        {
            // Only coins have their Value parsed; text that is not a whole number throws here.
            PayCoins(int.Parse(reward.Value, CultureInfo.InvariantCulture));
            return;
        }

        if (EggOf(reward.ResType) is { } egg)
        {
            EggPrize.Open(egg);
        }

        Hide();
    }

    /// <summary>Saves at once: the spin has already been spent, and a crash must not take its prize.</summary>
    private void PayCoins(int amount)
    {
        // The gold must be added before SaveGame; ShowReward has already lowered the stock, so one
        // save holds both.
        Wallet.Instance.AddGold(amount);
        GameManager.Instance.SaveGame();
        UIManager.Instance.NotiUI.Show(FormattableString.Invariant($"You received {amount} coins."));
        SoundManager.Play(SFXType.ui_spin_result);
        CoinsWon?.Invoke();
    }
}
