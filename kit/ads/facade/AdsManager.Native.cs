/*
 * Forwards native-ad calls to the network chosen for that format. NativeNetwork is null when there
 * is no manager or no network, and then a call does nothing and a lookup returns null. Plain
 * native ads and custom ones have parallel sets of methods, each with its own dismiss and restore
 * pairs.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    public static AbstractNativeAd? GetNativeAdByName(string? adName = null) => NativeNetwork?.GetNativeAdByName(adName);

    public static void LoadNativeAd(string? adName = null) => NativeNetwork?.LoadNativeAd(adName);

    /// <summary>
    /// Returns nothing and takes no callback, so a caller is not told here whether an ad appeared.
    /// </summary>
    public static void ShowNativeAd(string placement, string? adName = null, bool isShowFromRestore = false) =>
        NativeNetwork?.ShowNativeAd(placement, adName, isShowFromRestore);

    public static void HideNativeAd(string? adName = null) => NativeNetwork?.HideNativeAd(adName);

    public static void SetNativeAdTemplateStyle(NativeOverlayStyleOptions options) => SetNativeAdTemplateStyle("", options);

    public static void SetNativeAdTemplateStyle(string? adName, NativeOverlayStyleOptions options) =>
        NativeNetwork?.SetNativeAdTemplateStyle(adName, options);

    public static void HideAllNativeAd() => NativeNetwork?.HideAllNativeAd();

    public static void DismissNativeAd() => NativeNetwork?.DismissNativeAd();

    public static void RestoreNativeAd() => NativeNetwork?.RestoreNativeAd();

    /// <summary>
    /// LoadShowOpenAd does not use these pairs: it calls the network's own DismissOpenNativeAd and
    /// RestoreOpenNativeAd.
    /// </summary>
    public static void DismissInternetNativeAd() => NativeNetwork?.DismissInternetNativeAd();

    public static void RestoreInternetNativeAd() => NativeNetwork?.RestoreInternetNativeAd();

    public static AbstractNativeAdCustom? GetNativeAdCustomByName(string? adName = null) =>
        NativeNetwork?.GetNativeAdCustomByName(adName);

    public static void LoadNativeAdCustom(string? adName = null) => NativeNetwork?.LoadNativeAdCustom(adName);

    /// <summary>
    /// Without a network onUserClosed is dropped and does not run, unlike the callback of
    /// ShowOpenAd, which then hears NoMediation. Do not let game flow depend on it alone.
    /// </summary>
    public static void ShowNativeAdCustom(
        string placement, string? adName = null, Action? onUserClosed = null, bool isShowFromRestore = false) =>
        NativeNetwork?.ShowNativeAdCustom(placement, adName, onUserClosed, isShowFromRestore);

    public static void HideNativeAdCustom(string? adName = null, bool isDestroy = false) =>
        NativeNetwork?.HideNativeAdCustom(adName, isDestroy);

    /// <summary>
    /// The default differs from HideNativeAdCustom: hiding all destroys unless told otherwise,
    /// hiding one does not.
    /// </summary>
    public static void HideAllNativeAdCustom(bool isDestroy = true) => NativeNetwork?.HideAllNativeAdCustom(isDestroy);

    /// <summary>Hides the windowed ones that are showing, for <see cref="RestoreNativeAdCustom"/> to show again.</summary>
    public static void DismissNativeAdCustom() => NativeNetwork?.DismissNativeAdCustom();

    public static void RestoreNativeAdCustom() => NativeNetwork?.RestoreNativeAdCustom();

    public static void DismissInternetNativeAdCustom() => NativeNetwork?.DismissInternetNativeAdCustom();

    public static void RestoreInternetNativeAdCustom() => NativeNetwork?.RestoreInternetNativeAdCustom();
}
