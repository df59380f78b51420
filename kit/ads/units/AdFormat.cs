using Zembra.Data;

/// <summary>
/// What tells the formats apart in the life cycle that they share: their events, their switch and their log wording.
/// </summary>
/// <param name="Name">As it stands in operations and log lines.</param>
/// <param name="RequestType">The type that a show request reports before its unit is known.</param>
internal sealed record AdFormat(string Name, AdUnitType RequestType, Func<AdEvents> GetEvents, Func<bool> IsSwitchedOff)
{
    public static readonly AdFormat OpenAd =
        new("OpenAd", AdUnitType.OpenAd, () => AdsManagerCallbacks.OpenAd, () => DataSdkManager.IsRemoveOpenAd)
        {
            PreloadText = "Start preload",
            PreloadStep = FullScreenPreloadStep,
        };

    public static readonly AdFormat Interstitial =
        Interruption(
            "Interstitial", AdUnitType.Interstitial, () => AdsManagerCallbacks.Interstitial, () => DataSdkManager.IsRemoveInters);

    public static readonly AdFormat Rewarded =
        Interruption("Rewarded", AdUnitType.Reward, () => AdsManagerCallbacks.Rewarded, () => DataSdkManager.IsRemoveReward);

    public static readonly AdFormat Banner =
        new("Banner", AdUnitType.Banner, () => AdsManagerCallbacks.Banner, () => DataSdkManager.IsRemoveBanner)
        {
            PreloadText = "Start preload Banner and MRec",
            ViewName = "BannerMRec",
            GroupText = "Banner and MRec ads",
        };

    public static readonly AdFormat NativeAd = Native("NativeAd");
    public static readonly AdFormat NativeAdCustom = Native("NativeAdCustom");

    private const float FullScreenPreloadStep = 0.1f;

    public AdEvents Events => GetEvents();

    /// <summary>The name in the lines about showing and hiding.</summary>
    public string ViewName { get; private init; } = Name;

    public string LoadedText { get; private init; } = "loaded an ad";
    public string LoadFailedText { get; private init; } = "failed to load an ad with error : ";
    public string ContentText { get; private init; } = "content";
    public string PreloadText { get; private init; } = $"Start preload {Name}";
    public string GroupText { get; private init; } = "NativeAd";

    /// <summary>Seconds between two looks at a unit that is being preloaded.</summary>
    public float PreloadStep { get; private init; } = 0.2f;

    /// <summary>The data of a show request itself, which may name no unit.</summary>
    public AdData RequestData(string? placement, AdUnit? ad) =>
        new(placement, ad?.Config.AdUnitIdAndroid ?? "", RequestType, IsFullScreen: false, AdSourceName: null);

    private static AdFormat Interruption(string name, AdUnitType type, Func<AdEvents> events, Func<bool> isSwitchedOff) =>
        new(name, type, events, isSwitchedOff)
        {
            LoadedText = "loaded",
            LoadFailedText = "failed to load an ad with error: ",
            ContentText = "full screen content",
            PreloadStep = FullScreenPreloadStep,
        };

    private static AdFormat Native(string name) =>
        new(name, AdUnitType.Native, () => AdsManagerCallbacks.Native, () => DataSdkManager.IsRemoveNative);
}
