/*
 * Gives the game static calls for banners and medium rectangles and hands each one to
 * BannerNetwork. While no such network is set, the calls do nothing and the getters return null,
 * so callers get no sign that a request was dropped. The only state touched here is the
 * collapsible banner, which is switched off before medium rectangles are hidden in bulk.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    public static AbstractBanner? GetBannerByName(string? adName = null) => BannerNetwork?.GetBannerByName(adName);

    public static void LoadBanner(string? adName = null) => BannerNetwork?.LoadBanner(adName);

    /// <summary>
    /// Looks the banner up first and passes it along with the name, so it is null if no unit
    /// matches; ShowMRec leaves the lookup to the network.
    /// </summary>
    public static void ShowBanner(string placement, string? adName = null) =>
        BannerNetwork?.ShowBanner(placement, GetBannerByName(adName), adName);

    public static void HideBanner(string? adName = null) => BannerNetwork?.HideBanner(adName);

    public static void UpdateAdViewBanner(AdViewOptions options) => UpdateAdViewBanner("", options);

    public static void UpdateAdViewBanner(string? adName, AdViewOptions options) =>
        BannerNetwork?.UpdateAdViewBanner(adName, options);

    public static void ResetAdViewBanner(string? adName = null) => BannerNetwork?.ResetAdViewBanner(adName);

    public static void HideAllBanner() => BannerNetwork?.HideAllBanner();

    public static AbstractBanner? GetMRecByName(string? adName = null) => BannerNetwork?.GetMRecByName(adName);

    public static void LoadMRec(string? adName = null) => BannerNetwork?.LoadMRec(adName);

    public static void ShowMRec(string placement, string? adName = null) => BannerNetwork?.ShowMRec(placement, adName);

    public static void HideMRec(string? adName = null) => BannerNetwork?.HideMRec(adName);

    public static void UpdateAdViewMRec(AdViewOptions options) => UpdateAdViewMRec("", options);

    public static void UpdateAdViewMRec(string? adName, AdViewOptions options) => BannerNetwork?.UpdateAdViewMRec(adName, options);

    public static void ResetAdViewMRec(string? adName = null) => BannerNetwork?.ResetAdViewMRec(adName);

    /// <summary>Also stops the collapsible banner, which would bring its rectangle back.</summary>
    public static void HideAllMrec()
    {
        // Comes before the hide, so the collapsible banner is no longer active when its rectangle
        // goes. This also runs when there is no banner network.
        BannerCollapsibleDeactive();
        BannerNetwork?.HideAllMrec();
    }

    /// <inheritdoc cref="HideAllMrec"/>
    public static void HideAllBannerMrec()
    {
        // Needed here too, since medium rectangles are hidden along with the banners;
        // HideAllBanner alone leaves the collapsible banner running.
        BannerCollapsibleDeactive();
        BannerNetwork?.HideAllBanner();
        BannerNetwork?.HideAllMrec();
    }

    /// <summary>Hides what is showing, for <see cref="RestoreBannerMRecs"/> to show again.</summary>
    public static void DismissBannerMRecs() => BannerNetwork?.DismissBannerMRecs();

    /// <summary>
    /// Meant to follow DismissBannerMRecs; the list of what to show again is not kept in this class
    /// but left to the network.
    /// </summary>
    public static void RestoreBannerMRecs() => BannerNetwork?.RestoreBannerMRecs();

    public static void DismissInternetBannerMRecs() => BannerNetwork?.DismissInternetBannerMRecs();

    public static void RestoreInternetBannerMRecs() => BannerNetwork?.RestoreInternetBannerMRecs();
}
