using Zembra.Data;

/// <summary>The steps in the life of one format's ads. They are raised on the main thread, by the network managers only.</summary>
public abstract class AdEvents
{
    /// <summary>A load request goes to the network.</summary>
    public Action<AdData>? OnLoadEvent;

    /// <summary>With the seconds that the load took.</summary>
    public Action<AdData, float>? OnLoadedEvent;

    /// <summary>With the seconds that the load took, and the reason.</summary>
    public Action<AdData, float, string>? OnLoadedFailedEvent;

    /// <summary>A show was requested; it may yet be refused.</summary>
    public Action<AdData>? OnDisplayEvent;

    /// <summary>An ad that covers the screen was handed to the network. Never raised for banners.</summary>
    public Action<AdData>? OnDisplayingEvent;

    public Action<AdData>? OnDisplayedEvent;

    /// <summary>Never raised for banners.</summary>
    public Action<AdData, string>? OnDisplayFailedEvent;

    public Action<AdData>? OnClickedEvent;
    public Action<AdData, AdPaid>? OnPaidEvent;
    public Action<AdData>? OnClosedEvent;

    internal abstract void RaiseCompleted(AdData adData, AdShowStatus status, bool isRewardEarned = false);

    /// <summary>Subscribes to the end of every show request, for a listener that does not care about rewards.</summary>
    internal abstract void WhenCompleted(Action<AdData, AdShowStatus> listener);
}

/// <summary>The events of a format that grants nothing.</summary>
public sealed class PlainAdEvents : AdEvents
{
    public Action<AdData, AdShowStatus>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData adData, AdShowStatus status, bool isRewardEarned = false) =>
        OnDisplayCompletedEvent?.Invoke(adData, status);

    internal override void WhenCompleted(Action<AdData, AdShowStatus> listener) => OnDisplayCompletedEvent += listener;
}

public sealed class RewardedAdEvents : AdEvents
{
    /// <summary>With whether the reward was earned.</summary>
    public Action<AdData, AdShowStatus, bool>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData adData, AdShowStatus status, bool isRewardEarned = false) =>
        OnDisplayCompletedEvent?.Invoke(adData, status, isRewardEarned);

    internal override void WhenCompleted(Action<AdData, AdShowStatus> listener) =>
        OnDisplayCompletedEvent += (adData, status, _) => listener(adData, status);
}
