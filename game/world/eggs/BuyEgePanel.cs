/*
 * Fills the buy panel of one egg and hands a click on its button to EgePrefab.Buy. The egg calls
 * Set when it is initialised and again after a counted ad, then UpdateTime as its lifetime runs
 * down. To open the panel, the egg activates the object before it calls Show.
 */
using static System.FormattableString;

/// <summary>The price and the time left, shown over an egg while the avatar stands at it.</summary>
public sealed class BuyEgePanel : Component
{
    public const string ShowState = "Show";

    /// <summary>Its clip must end by calling <see cref="Disable"/>.</summary>
    public const string HideState = "Hide";

    public required Button _buyBtn;
    public required SceneObject _coinHold;
    public required SceneObject _adsHold;
    public required Label _coinText;
    public required Label _adsText;
    public required Label _timeText;
    public required Animator _anim;
    public EgePrefab? _egePrefab;

    public static string FloatToTimeString(float totalSeconds)
    {
        // Part seconds are dropped, negative time counts as zero, and hours do not wrap into days:
        // 3725.9 gives 01h:02m:05s, and 90000 gives 25h:00m:00s.
        int seconds = Maths.FloorToInt(MathF.Max(0f, totalSeconds));
        return Invariant($"{seconds / 3600:00}h:{seconds % 3600 / 60:00}m:{seconds % 60:00}s");
    }

    public void Set(AnimalEggConfig.IEggRewardData reward, int cost, int numAdWatched)
    {
        bool isAds = reward.SpawnSourceType == AnimalEggConfig.EggSpawnSourceType.Ads;
        _adsHold.SetActive(isAds);
        _coinHold.SetActive(!isAds);
        if (isAds)
        {
            // A single ad needs no counter; with a cost of 2 and one ad watched, this reads WATCH
            // 1/2.
            _adsText.Text = cost < 2 ? "WATCH" : Invariant($"WATCH {numAdWatched}/{cost}");
        }
        else
        {
            _coinText.Text = Invariant($" {Math.Max(0, cost)} ");
        }

        // EgePrefab sends no UpdateTime for an endless egg, so this text stays.
        if (EggClock.IsEndless(reward.TimeDisappear))
        {
            _timeText.Text = "Free";
        }
    }

    public void UpdateTime(float time)
    {
        // Every egg calls this every frame, and most are far from the avatar.
        if (Object.IsActiveSelf)
        {
            _timeText.Text = time <= 0f ? FloatToTimeString(0f) : $"time: {FloatToTimeString(time)}";
        }
    }

    public void Show() => _anim.Play(ShowState);

    public void Hide()
    {
        if (IsActiveAndEnabled)
        {
            _anim.Play(HideState);
        }
    }

    public void Disable() => Object.SetActive(false);

    protected override void OnCreated() => _buyBtn.Clicked += () => _egePrefab?.Buy();
}
