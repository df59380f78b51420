using Zembra.Data;

/// <summary>Each time it is enabled, arranges a layout with or without room for an ad.</summary>
public sealed class MrecLayoutAdjuster : Component
{
    /// <summary>The kind of ad that the layout makes room for.</summary>
    public AdUnitType _adUnitType;

    public RectTransform? _rectBoxContent;
    public RectTransform? _rectContent;
    public bool _isNoAdsDefault;

    public Vector2 _minAnchor = Vector2.Zero;
    public Vector2 _maxAnchor = Vector2.One;
    public float _rectContentWidthNoAds;

    public Vector2 _minAnchorAd = Vector2.Zero;
    public Vector2 _maxAnchorAd = Vector2.One;
    public float _rectContentWidthAds;

    private bool IsNoAds => DataSdkManager.IsRemoveAd || _adUnitType switch
    {
        AdUnitType.Banner => DataSdkManager.IsRemoveBanner,
        AdUnitType.Native or AdUnitType.NativeCustom => DataSdkManager.IsRemoveNative,
        _ => false,
    };

    protected override void OnEnabled()
    {
        var (min, max, width) =
            IsNoAds ? (_minAnchor, _maxAnchor, _rectContentWidthNoAds) : (_minAnchorAd, _maxAnchorAd, _rectContentWidthAds);
        _rectBoxContent?.Object.Anchors(min, max);
        _rectContent?.SetSize(Axis.Horizontal, width);
    }
}
