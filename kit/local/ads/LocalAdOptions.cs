/// <summary>How the local ad network and its plug-in behave. The defaults are the game's; tests change them, at any time.</summary>
public sealed class LocalAdOptions
{
    /// <summary>Real seconds until the network has started.</summary>
    public float StartSeconds { get; set; }

    /// <summary>Real seconds until a load is answered.</summary>
    public float LoadSeconds { get; set; } = 0.2f;

    /// <summary>Real seconds for which a rewarded ad must be watched.</summary>
    public float RewardSeconds { get; set; } = 5f;

    /// <summary>When above 0, an earned reward is reported only this many real seconds after the ad has closed.</summary>
    public float RewardLateness { get; set; }

    /// <summary>Every load fails.</summary>
    public bool NoFill { get; set; }

    /// <summary>Every show of a full-screen ad or a custom native fails.</summary>
    public bool FailShows { get; set; }

    /// <summary>The network calls back on another thread, as a real one does. The plug-in never does.</summary>
    public bool UseOtherThread { get; set; }
}
