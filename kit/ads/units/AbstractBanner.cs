using Zembra.Data;

/// <summary>A banner or a medium rectangle.</summary>
public abstract class AbstractBanner : WindowedAdUnit
{
    protected AbstractBanner(AdUnitConfig config) : base(config) => CurrentAdViewOptions = AdViewOptionsDefault;

    /// <summary>The adapter's record that its view is visible, as a new view is.</summary>
    public bool IsBannerViewShowed { get; set; } = true;

    private bool _isViewChangeAsked;

    public AdViewOptions CurrentAdViewOptions { get; private set; }
    public AdViewOptions AdViewOptionsDefault => new(Config.Position, Config.X, Config.Y, Config.IsCollapsible);

    internal bool IsMRec => Config.Size == AdUnitSize.MREC;
    internal override AdFormat Format => AdFormat.Banner;

    /// <summary>Takes effect at the next load.</summary>
    public void UpdateAdView(AdViewOptions options)
    {
        // The same options again ask for no new view, but keep one that an earlier change asked for and no load has built.
        bool isChange = options != CurrentAdViewOptions;
        _isViewChangeAsked |= isChange;
        IsNewAdViewRequired = isChange || (_isViewChangeAsked && IsNewAdViewRequired);
        CurrentAdViewOptions = options;
    }

    public void ResetAdView() => UpdateAdView(AdViewOptionsDefault);

    /// <summary>The top left corner of a medium rectangle, in pixels from the screen's top left corner.</summary>
    public Vector2 GetMRecCustomPosition()
    {
        var (position, x, y, _) = CurrentAdViewOptions;
        return PlaceInPixels(ToPixels(AdSizeConst.MediumRectangle), position, new Vector2(x, y));
    }

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkBanner(this);

    internal override void ShowThrough(AbstractNetworkManager network) => network.ShowNetworkBanner(this);
}
