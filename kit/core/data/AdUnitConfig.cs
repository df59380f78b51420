namespace Zembra.Data;

/// <summary>One configured ad unit. The game asks for it by <see cref="Name"/>.</summary>
public sealed class AdUnitConfig
{
    public string Name = "";
    public string AdUnitIdAndroid = "";
    public string AdUnitIdiOS = "";
    public AdUnitType Type;
    public AdUnitSize Size;

    /// <summary>Width and height in density-independent pixels.</summary>
    public Vector2 SizeCustom;

    public bool IsPreload;
    public bool IsReloadAfterShow;
    public bool IsReloadIfFail;
    public int MaxRetryAttempts;
    public AdUnitPosition Position;
    public float X;
    public float Y;
    public bool IsCollapsible;
    public int TimeRefresh;
    public bool IsSupportNotch;

    /// <summary>On a small screen, a medium rectangle ignores its offsets and takes its standard position.</summary>
    public bool IsAutoOptimizePos = true;

    public bool IsFullScreenAd;

    /// <summary>The id for this platform. The desktop uses the Android one.</summary>
    public string AdUnitId => AdUnitIdAndroid;

    public AdUnitConfig Clone() => (AdUnitConfig)MemberwiseClone();
}
