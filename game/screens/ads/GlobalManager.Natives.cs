public sealed partial class GlobalManager
{
    public const string NativeBannerAdName = "native_banner";
    public const string NativePopupAdName = "native_popup";
    public const string NativeFullScreenAdName = "native_full_screen";
    public const string NativeNewAnimal = "native_new_animal";

    private const string HomePlacement = "home";

    /// <summary>Whether full-screen natives take the place of interstitials.</summary>
    public static bool IsShowNativeFullScreen => RemoteConfigManager.GetBoolean("is_show_native_full_screen_after_new_animal");

    public static void ShowNativeBannerFirst() =>
        Quietly(() => AdsManager.ShowNativeAdCustom(HomePlacement, NativeBannerAdName, null, false));

    public static void ShowNativeBanner() =>
        Quietly(() => AdsManager.ShowNativeAdCustom(HomePlacement, NativeBannerAdName, null, true));

    /// <summary>
    /// The banner is hidden with a fixed false, whereas HideNativeNewAnimal lets its caller decide
    /// about destroying the ad.
    /// </summary>
    public static void HideNativeBanner() => Quietly(() => AdsManager.HideNativeAdCustom(NativeBannerAdName, false));

    public static void ShowNativeNewAnimal() =>
        Quietly(() => AdsManager.ShowNativeAdCustom(HomePlacement, NativeNewAnimal, null, false));

    public static void HideNativeNewAnimal(bool isDestroy) => Quietly(() => AdsManager.HideNativeAdCustom(NativeNewAnimal, isDestroy));

    /// <summary>Shows the popup and then the full-screen native. The callback does not run when the gate refuses.</summary>
    public static void ShowNativePopup(string adPlacement, Action? onAdShowDone) => Quietly(() =>
    {
        // The gate is asked once for the whole chain. The full-screen ad that follows is shown
        // with isShowFromPopup set, which skips this check.
        if (!CheckShowNativeFull(out string checkList))
        {
            LogDebug($"ShowNativePopup: {adPlacement} - {checkList}");
            return;
        }

        var popup = AdsManager.GetNativeAdCustomByName(NativePopupAdName);
        if (popup is { IsReadyToShow: true })
        {
            // Other natives are dismissed only when the popup can really show. FollowPopup
            // therefore adds the matching restore to the callback, while the route without a popup
            // passes the callback on unchanged.
            AdsManager.DismissNativeAdCustom();
            AdsManager.ShowNativeAdCustom(adPlacement, NativePopupAdName, () => FollowPopup(adPlacement, onAdShowDone), false);
            return;
        }

        // The unit exists but has no ad ready: ask for one to be loaded, and go on to the
        // full-screen ad without waiting for it.
        if (popup is not null)
        {
            AdsManager.LoadNativeAdCustom(NativePopupAdName);
        }

        ShowFullScreenAfterPopup(adPlacement, onAdShowDone);
    });

    /// <summary>Calls back when the ad is closed, or at once when it is not ready; never without the unit or on a refusal.</summary>
    public static void ShowNativeFullScreen(string adPlacement, Action? onAdShowDone, bool isShowFromPopup = false) => Quietly(() =>
    {
        if (AdsManager.GetNativeAdCustomByName(NativeFullScreenAdName) is not { } unit)
        {
            return;
        }

        if (!isShowFromPopup && !CheckShowNativeFull(out string checkList))
        {
            LogDebug($"ShowNativeFullScreen: {adPlacement} - {checkList}");
        }
        else if (!unit.IsReadyToShow)
        {
            // Nothing can be shown now, so a load is requested and the caller goes on. After a
            // shown popup, the callback also holds the restore, so the dismissed natives come back
            // on this path too.
            AdsManager.LoadNativeAdCustom(NativeFullScreenAdName);
            onAdShowDone?.Invoke();
            LogDebug($"ShowNativeFullScreen: {adPlacement} - Ad not available");
        }
        else if (isShowFromPopup)
        {
            // Nothing is dismissed and no restore is added here: if a popup was shown,
            // ShowNativePopup and FollowPopup have already seen to both.
            AdsManager.ShowNativeAdCustom(adPlacement, NativeFullScreenAdName, onAdShowDone, false);
        }
        else
        {
            // A direct call has no popup before it, so it dismisses the other natives itself and
            // pairs that with a restore once the ad is done.
            AdsManager.DismissNativeAdCustom();
            AdsManager.ShowNativeAdCustom(adPlacement, NativeFullScreenAdName, ThenRestore(onAdShowDone), false);
        }
    });

    /// <param name="checkList">The reasons for a refusal.</param>
    public static bool CheckShowNativeFull(out string checkList)
    {
        float lastShown = AdsManager.LastTimeShowFullAd;
        float elapsed = Time.Real - lastShown;
        double interval = RemoteConfigManager.GetDouble("ad_native_full_interval");
        double playTime = RemoteConfigManager.GetDouble("ad_native_time_play_to_show");
        int collected = AnimalManager.Instance.NumAnimalsCollected();
        long needed = RemoteConfigManager.GetLong("ad_native_full_num_animal_show");

        // All three rules are checked even after one fails, so the log names each reason, and an
        // empty list means the ad may show. The comparisons are strict, so reaching a limit
        // exactly is enough: with an interval of 30, 29.5 seconds is refused and 30 passes.
        checkList = string.Concat(
            elapsed < interval ? Invariant($"[Interval FullAd {lastShown}: {elapsed:F2} < {interval}] ") : "",
            Time.Real < playTime ? Invariant($"[TimePlay: {Time.Real:F2} < {playTime}] ") : "",
            collected < needed ? Invariant($"[Animal Collected: {collected} < {needed}] ") : "");
        return checkList.Length == 0;
    }

    /// <summary>
    /// Runs as the popup's callback. The restore is appended here so that it waits until the
    /// full-screen ad is over, and not just the popup.
    /// </summary>
    private static void FollowPopup(string adPlacement, Action? onAdShowDone) =>
        ShowFullScreenAfterPopup(adPlacement, ThenRestore(onAdShowDone));

    /// <summary>Without a full-screen unit there is nothing more to wait for, so the popup's caller goes on at once.</summary>
    private static void ShowFullScreenAfterPopup(string adPlacement, Action? onAdShowDone) => Quietly(() =>
    {
        if (AdsManager.GetNativeAdCustomByName(NativeFullScreenAdName) is null)
        {
            onAdShowDone?.Invoke();
            return;
        }

        ShowNativeFullScreen(adPlacement, onAdShowDone, true);
    });

    /// <summary>
    /// Adding delegates runs them in order, so the caller's callback comes first and the restore
    /// second. A null callback is fine: the sum is then the restore alone.
    /// </summary>
    private static Action ThenRestore(Action? first) => first + AdsManager.RestoreNativeAdCustom;

    /// <summary>A failing ad must never take down the screen that asked for it.</summary>
    private static void Quietly(Action placeAd)
    {
        // Covers only what placeAd does before it returns. Callbacks that the ads manager runs
        // later fall outside it, which is why ShowFullScreenAfterPopup, reached from the popup's
        // callback, has a guard of its own.
        try
        {
            placeAd();
        }
        catch (Exception exception)
        {
            // The exception ends here, and its message is written only while debug logging is on.
            LogDebug($"GlobalManager: {exception.Message}");
        }
    }
}
