namespace Zembra.Data;

// The numbers of these enumerations are stored in settings and their names travel in analytics: add members only at the end.

public enum AdUnitType { OpenAd, Banner, Interstitial, Reward, InterstitialReward, Native, NativeCustom }

public enum AdUnitSize { None, Adaptive, MREC, Banner, IABBanner, Leaderboard }

public enum AdUnitPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center, LeftCenter, RightCenter, Custom }

public enum AdNetwork { None, Admob, IronSource, AppLovin }

/// <summary>The state of one ad unit.</summary>
public enum AdStatus { NotLoaded, Loading, Loaded, WaitedToRetryLoad, Showing, Showed }

/// <summary>The result of a request to show an ad.</summary>
public enum AdShowStatus
{
    ShowOk,
    LoadFailed,
    ShowFailed,
    NoInternet,
    AdExpired,
    AdNotAvailable,
    RemoveAd,
    AdUnitNotInit,
    AdUnitNotExists,
    NoMediation,
    AdBusyLoading,
    AdBusyShowing,
    LoadTimeOut,
    SdkNotInit,
    NotPassRequire,
}

public enum NativeAdMediaAspectRatio { Unknown, Any, Landscape, Portrait, Square }

public enum NativeAdAdChoicesPlacement { TopRightCorner, TopLeftCorner, BottomRightCorner, BottomLeftCorner }

public enum AdTemplateId { Small, Medium }

public enum AdFontStyle { Normal, Bold, Italic, Monospace }
