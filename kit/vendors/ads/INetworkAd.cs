/// <summary>What the network's ads of every format have in common.</summary>
public interface INetworkAd
{
    event Action<AdValue>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;

    string GetAdUnitID();

    ResponseInfo? GetResponseInfo();

    void Destroy();
}

/// <summary>An ad that is shown once. The show ends in exactly one report: closed or failed.</summary>
public interface IFullScreenAd : INetworkAd
{
    event Action<string>? OnAdFullScreenContentFailed;

    bool CanShowAd();

    void Show();
}

public interface IRewardedAd : IFullScreenAd
{
    void Show(Action onUserEarnedReward);
}

/// <summary>A place for banners. It is visible as soon as it has an ad, unless it has been hidden.</summary>
public interface IBannerView : INetworkAd
{
    event Action? OnBannerAdLoaded;
    event Action<string>? OnBannerAdLoadFailed;

    void LoadAd(AdRequest request);

    void Show();

    void Hide();
}

/// <summary>A native ad that the network draws itself. It must be rendered before it is shown.</summary>
public interface INativeOverlayAd : INetworkAd
{
    /// <param name="adSize">In pixels; without it, the template's own size.</param>
    void RenderTemplate(NativeTemplateStyle style, AdSize? adSize, AdPlace place);

    void Show();

    void Hide();
}
