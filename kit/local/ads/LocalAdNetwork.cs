/// <summary>The ad network, served from the game's own cards. Its ads open no address.</summary>
public sealed class LocalAdNetwork(LocalAdStage stage) : IAdService
{
    public const string SourceName = "Local";

    /// <summary>Pixels to a dp, as the kit counts them, so that a view placed in pixels lands where the kit measured it.</summary>
    public float GetDeviceScale() => SdkScreenUtils.PixelsPerDp;

    /// <summary>
    /// Even a StartSeconds of 0 goes through the stage's clock, so onComplete does not run inside
    /// this call. The map it receives has one entry, SourceName, marked ready.
    /// </summary>
    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> onComplete) => stage.After(
        stage.Options.StartSeconds,
        () => stage.CallBack(() => onComplete(new Dictionary<string, AdapterState> { [SourceName] = AdapterState.Ready })));

    public void OpenAdInspector(Action onClosed)
    {
        SdkLogger.Log("LocalAdNetwork: there is no inspector; the ads come from data/local-ads.json");
        stage.After(0f, () => stage.CallBack(onClosed));
    }

    public void LoadAppOpenAd(string adUnitId, AdRequest request, AdLoadCallback<IFullScreenAd> onLoaded) =>
        Load(card => new LocalFullScreenAd(stage, adUnitId, card, "Welcome back!"), onLoaded);

    public void LoadInterstitialAd(string adUnitId, AdRequest request, AdLoadCallback<IFullScreenAd> onLoaded) =>
        Load(card => new LocalFullScreenAd(stage, adUnitId, card, "Did you know?"), onLoaded);

    /// <summary>
    /// Interstitial and rewarded ads are the same class. What makes this one pay out is
    /// Show(Action), which gives the page a countdown of RewardSeconds; the plain Show gives it
    /// none.
    /// </summary>
    public void LoadRewardedAd(string adUnitId, AdRequest request, AdLoadCallback<IRewardedAd> onLoaded) =>
        Load(card => new LocalFullScreenAd(stage, adUnitId, card, "While you wait"), onLoaded);

    public void LoadNativeOverlayAd(
        string adUnitId, AdRequest request, NativeAdOptions options, AdLoadCallback<INativeOverlayAd> onLoaded) =>
        Load(card => new LocalNativeOverlayAd(stage, adUnitId, card, options), onLoaded);

    /// <summary>
    /// The view starts without a card, and has nothing to show until its LoadAd is answered.
    /// </summary>
    public IBannerView CreateBannerView(string adUnitId, AdSize adSize, AdPlace place) =>
        new LocalBannerView(stage, adUnitId, adSize, place);

    /// <summary>
    /// One of onLoaded's two arguments is null: a card gives an ad and no error, and no card gives
    /// null and NoFill. The ad is created inside CallBack, so with UseOtherThread its constructor
    /// runs on that thread too.
    /// </summary>
    private void Load<TAd>(Func<LocalAdCard, TAd> create, AdLoadCallback<TAd> onLoaded) where TAd : class, INetworkAd =>
        stage.Load(
            card => stage.CallBack(() => onLoaded(card is null ? null : create(card), card is null ? LocalAdStage.NoFill : null)));
}
