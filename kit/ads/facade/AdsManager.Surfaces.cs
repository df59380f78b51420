/*
 * Drives the automatic ad break, the collapsible banner and the background behind banners, and
 * works out how many pixels banners and native ads take up. Starting or stopping the ad break or
 * the collapsible banner needs a network for its format, while pausing and the background need
 * only a live manager. The size queries meet in SizeInPx, and the height queries add SafeInset.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    /// <summary>
    /// GetAdaptiveBannerHeight reads a width below 1 as the whole screen.
    /// </summary>
    private const int FullWidth = -1;

    /// <summary>
    /// Instance is touched only after a network was found, which proves that the manager exists.
    /// </summary>
    private static AdBreak? ServedAdBreak => IntersNetwork is null ? null : Instance._adBreak;
    private static BannerCollapsiable? ServedCollapsible => BannerNetwork is null ? null : Instance._bannerCollapsible;

    public static void AdBreakStart() => ServedAdBreak?.StartAutoAd();

    public static void AdBreakStop() => ServedAdBreak?.StopAutoAd();

    /// <summary>
    /// Sets the flag even when no interstitial network is chosen, unlike start and stop.
    /// </summary>
    public static void AdBreakPause() => Live?._adBreak.IsPaused = true;

    public static void AdBreakResume() => Live?._adBreak.IsPaused = false;

    public static void BannerCollapsibleActive(float timeDelayShow = 0f) => ServedCollapsible?.StartAd(timeDelayShow);

    public static void BannerCollapsibleDeactive() => ServedCollapsible?.StopAd();

    public static void ShowBannerBg(AdUnitSize adBannerSize, AdUnitPosition adPosition) =>
        Live?._bannerBackgroundCover.Show(adBannerSize, adPosition);

    public static void HideBannerBg() => Live?._bannerBackgroundCover.Hide();

    public static Vector2 GetBannerSizeInPx(AdUnitSize adBannerSize) => BannerNetwork is null ? Vector2.Zero : SizeInPx(adBannerSize);

    public static Vector2 GetNativeSizeInPx(AdUnitSize adBannerSize) => NativeNetwork is null ? Vector2.Zero : SizeInPx(adBannerSize);

    /// <summary>With the inset of the safe area at the banner's edge, unless that is to be ignored.</summary>
    public static float GetBannerHeightInPx(AdUnitSize adBannerSize, AdUnitPosition adPosition, bool ignoreSafeArea = false) =>
        GetBannerSizeInPx(adBannerSize).Y + (ignoreSafeArea ? 0f : SafeInset(adPosition));

    /// <inheritdoc cref="GetBannerHeightInPx"/>
    public static float GetNativeAdHeightInPx(AdUnitSize adBannerSize, AdUnitPosition adPosition, bool ignoreSafeArea = false) =>
        GetNativeSizeInPx(adBannerSize).Y + (ignoreSafeArea ? 0f : SafeInset(adPosition));

    /// <summary>
    /// The safe area's top edge is measured from the bottom of the screen, hence the subtraction: a
    /// height of 2400 and a top of 2300 leave an inset of 100.
    /// </summary>
    private static float SafeInset(AdUnitPosition position) =>
        position.IsAtTop() ? Screen.Height - Screen.SafeArea.Top : Screen.SafeArea.Bottom;

    private static Vector2 SizeInPx(AdUnitSize size)
    {
        var dp = size switch
        {
            AdUnitSize.None => Vector2.Zero,
            AdUnitSize.Adaptive => new Vector2(0f, BannerNetwork?.GetAdaptiveBannerHeight(FullWidth) ?? 0f),
            AdUnitSize.MREC => AdSizeConst.MediumRectangle,
            AdUnitSize.IABBanner => AdSizeConst.IABBanner,
            AdUnitSize.Leaderboard => AdSizeConst.Leaderboard,
            _ => AdSizeConst.Banner,
        };
        // A zero dimension stands for the screen's own. Adaptive has no width in dp, so it spans
        // the screen; a zero height becomes the full height and is then cut by the cap below.
        float width = dp.X > 0 ? SdkScreenUtils.ConvertDpToPixel(dp.X) : Screen.Width;
        float height = dp.Y > 0 ? SdkScreenUtils.ConvertDpToPixel(dp.Y) : Screen.Height;
        // The cap limits a banner to a share of the screen; a medium rectangle is exempt and keeps
        // its converted height.
        float greatestHeight = size == AdUnitSize.MREC ? height : Screen.Height * AdSizeConst.GreatestShareOfScreen;
        return new Vector2(width, MathF.Min(height, greatestHeight));
    }
}
