using Zembra.Data;

/// <summary>
/// One configured ad unit of any format, and the state of its loading. Times are seconds of real time since start-up.
/// </summary>
public abstract class AdUnit(AdUnitConfig config)
{
    internal const float Unset = DataSdkManager.MinRealtimeFromStart;

    public AdUnitConfig Config { get; } = config;

    /// <summary>When the running load was requested.</summary>
    public float RequestTime { get; internal set; } = Unset;

    /// <summary>Of the latest show request.</summary>
    public string? Placement { get; internal set; }

    /// <summary>Failed loads in a row.</summary>
    public int LoadedRetryAttempts { get; internal set; }

    /// <summary>The pending retry, if any.</summary>
    public Routine? CoTryReloadAd { get; internal set; }

    /// <summary>The mediated source that served the loaded ad.</summary>
    public string? AdSourceName { get; set; }

    public virtual AdData AdData => new(Placement, Config.AdUnitIdAndroid, Config.Type, IsFullScreen: false, AdSourceName);

    public abstract float TimeOutLoadSec { get; }
    public abstract bool IsReadyToShow { get; }

    internal AdStatus State { get; set; }
    internal abstract AdFormat Format { get; }

    /// <summary>Releases what the network holds for this unit.</summary>
    public abstract void DestroyAd();

    /// <summary>Gives up a load that has run for too long, and tells whether it did.</summary>
    public bool UpdateStatusLoading()
    {
        bool isTimedOut = State == AdStatus.Loading && Time.Real - RequestTime > TimeOutLoadSec;
        if (isTimedOut)
        {
            State = AdStatus.NotLoaded;
        }

        return isTimedOut;
    }

    /// <summary>The seconds since the load was requested, or the network's own figure when that is not known.</summary>
    public float GetLoadedDuration(float timeLoadAdNetwork) =>
        RequestTime != Unset && Time.Real > RequestTime ? Time.Real - RequestTime : timeLoadAdNetwork;

    internal abstract void LoadThrough(AbstractNetworkManager network);

    internal abstract void ShowThrough(AbstractNetworkManager network);
}
