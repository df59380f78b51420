using Zembra.Data;

/// <summary>A unit whose ad takes over the screen, is shown once, and expires if it is not.</summary>
public abstract class FullScreenAdUnit : AdUnit
{
    protected FullScreenAdUnit(AdUnitConfig config) : base(config) => Reset();

    public AdStatus Status => State;
    public float ExpiredTime { get; private set; }
    public float ShowingTime { get; internal set; }

    /// <summary>The caller of the show in progress. The flag is the reward, which only a rewarded unit earns.</summary>
    public Action<AdShowStatus, bool>? OnAdShowDone { get; internal set; }

    /// <summary>A show request has reserved the unit and waits for its load, or for its own delay.</summary>
    public bool IsWaitingLoadToShow { get; internal set; }

    public virtual float TimeExpiredSec => 3600f;
    public override float TimeOutLoadSec => 120f;

    internal bool IsBusy => IsWaitingLoadToShow || Status == AdStatus.Showing;
    internal virtual bool IsRewardEarned => false;

    protected bool IsExpired => Time.Real >= ExpiredTime;

    public void SetExpiredTime() => ExpiredTime = Time.Real + TimeExpiredSec;

    public virtual void Reset()
    {
        State = AdStatus.NotLoaded;
        OnAdShowDone = null;
        ShowingTime = RequestTime = ExpiredTime = Unset;
        DestroyAd();
    }
}
