/*
 * Decides when the HUD may show ads. StartAdBreak starts up to two endless loops: one attempts
 * interstitials, the other refreshes the banner and, in native mode, offers the native popup. Both
 * loops hold back while a new player is being welcomed, and both ask MayInterrupt, which joins the
 * running flag that dialogs switch with the check for open modal screens. Each kind of ad has its
 * own next time on the real clock, and methods here push it forward to delay the next attempt.
 */
using System.Collections;

public sealed partial class UIManager
{
    /// <summary>The real time between two attempts at an ad break.</summary>
    private const float AdBreakSpacing = 30f;

    /// <summary>
    /// The spacing is compared only once per poll, so a break can come up to one poll later than it
    /// is due.
    /// </summary>
    private const float AdBreakPollSeconds = 5f;
    /// <summary>
    /// A time long past, so the first check is not held back by the spacing.
    /// </summary>
    private const float LongAgo = -99999f;
    private const int BannerRefreshSlack = 3;

    public required AdsBreakUI _adsBreakUI;
    public required AdNotify _adNotify;

    /// <summary>
    /// Switched by dialogs through SetAdBreakStatus. The loops keep turning while it is false and
    /// only skip their attempts.
    /// </summary>
    private bool _isAdBreakRunning;
    private float _nextTimeCheckAdBreak;
    private float _nextTimeCheckNativePopup;
    /// <summary>
    /// Holds until NativeLoop replaces it with the remote value.
    /// </summary>
    private float _timeNativePopupInterval = 60f;

    public bool IsAdBreakRunning => _isAdBreakRunning;

    /// <summary>A new player is choosing a character, or is in the opening tutorial, which ends with the first adoption.</summary>
    private bool IsWelcoming =>
        (TutorialManager.HasInstance && !TutorialManager.Instance.IsTutorialCompleted)
        || Transform.Children.Any(child => child.Get<ChooseCharacterUI>().IsAlive());

    /// <summary>Some dialogs leave the ad break running and the banner where it is, but no ad may interrupt those either.</summary>
    private bool MayInterrupt => _isAdBreakRunning && !ModalScreen.IsAnyOpen;

    /// <summary>Shows the home banner and starts the loops, which run until the scene ends.</summary>
    public void StartAdBreak()
    {
        GlobalManager.ShowNativeBannerFirst();
        _isAdBreakRunning = true;
        // Read once, so the choice of loops stays fixed even if the setting changes later. Native
        // mode takes the place of interstitials.
        bool isNativeMode = GlobalManager.IsShowNativeFullScreen;
        if (!isNativeMode && !DataSdkManager.IsRemoveInters)
        {
            AdsManager.LoadInterstitial(null);
            StartRoutine(AdBreakLoop());
        }

        if (!DataSdkManager.IsRemoveNative)
        {
            LoadNatives(isNativeMode);
            StartRoutine(NativeLoop(isNativeMode));
        }
    }

    /// <summary>Full-screen dialogs call this with false as they open and with true as they close.</summary>
    public void SetAdBreakStatus(bool isRunning, bool isUpdateNativeBanner = true)
    {
        // The flag is set before the early return, so a dialog that leaves the banner alone still
        // stops the ads.
        _isAdBreakRunning = isRunning;
        if (!isUpdateNativeBanner)
        {
            return;
        }

        if (isRunning)
        {
            GlobalManager.ShowNativeBanner();
        }
        else
        {
            GlobalManager.HideNativeBanner();
        }
    }

    /// <param name="time">On the real clock.</param>
    public void SetNextTimeCheckAdBreak(float time) => _nextTimeCheckAdBreak = time;

    /// <summary>Puts the next attempt at an ad break a whole spacing from now.</summary>
    public void PostponeAdBreak() => SetNextTimeCheckAdBreak(Time.Real + AdBreakSpacing);

    public void UpdateTimeCheckNativePopup() => _nextTimeCheckNativePopup = Time.Real + _timeNativePopupInterval;

    public void ShowAdBreakDialog() => _adsBreakUI.Object.SetActive(true);

    public void HideAdBreakDialog() => _adsBreakUI.Object.SetActive(false);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
        {
            // Coming back starts a whole interval again, so a popup that fell due during the pause
            // does not greet the player.
            UpdateTimeCheckNativePopup();
        }
    }

    private static void LoadNatives(bool isNativeMode)
    {
        if (isNativeMode)
        {
            AdsManager.LoadNativeAdCustom(GlobalManager.NativePopupAdName);
            AdsManager.LoadNativeAdCustom(GlobalManager.NativeFullScreenAdName);
        }

        // Loaded in both modes, unlike the two full-screen ads above.
        AdsManager.LoadNativeAdCustom(GlobalManager.NativeNewAnimal);
    }

    private IEnumerator AdBreakLoop()
    {
        var pause = Wait.Seconds(AdBreakPollSeconds);
        _nextTimeCheckAdBreak = LongAgo;
        while (true)
        {
            if (IsWelcoming)
            {
                // Repeated at each poll of the welcome, so the first break comes no sooner than a
                // whole spacing after the last such poll.
                PostponeAdBreak();
            }
            else if (MayInterrupt && Time.Real > _nextTimeCheckAdBreak)
            {
                // Moved on before the ad is requested, so an attempt that shows nothing also uses
                // up the spacing. While a dialog blocks the break the time is left alone, and the
                // attempt follows at the first free poll.
                PostponeAdBreak();
                GlobalManager.ShowInterstitial(GlobalManager.AdBreakPlacement, true, null);
            }

            yield return pause;
        }
    }

    private IEnumerator NativeLoop(bool isNativeMode)
    {
        var second = Wait.Seconds(1f);
        var banner = AdsManager.GetNativeAdCustomByName(GlobalManager.NativeBannerAdName);
        // The counter must pass this sum: a remote value of 30 gives 33, and the refresh comes on
        // the pass where the counter is 34.
        long refresh = RemoteConfigManager.GetLong("ad_native_banner_time_refresh") + BannerRefreshSlack;
        _timeNativePopupInterval = RemoteConfigManager.GetLong("ad_native_full_adbreak_time_show");
        UpdateTimeCheckNativePopup();
        for (long counter = 0; ; counter++)
        {
            if (counter > refresh)
            {
                // Reset even when the banner is hidden, so a banner shown again may wait up to a
                // full round. The loop then adds 1, which keeps the rounds equal in length.
                counter = 0;
                if (banner is { IsShowing: true })
                {
                    AdsManager.LoadNativeAdCustom(GlobalManager.NativeBannerAdName);
                }
            }

            if (isNativeMode)
            {
                CheckNativePopup();
            }

            yield return second;
        }
    }

    private void CheckNativePopup()
    {
        if (IsWelcoming)
        {
            // Keeps the popup a whole interval away from the end of the welcome.
            UpdateTimeCheckNativePopup();
            return;
        }

        var popup = AdsManager.GetNativeAdCustomByName(GlobalManager.NativePopupAdName);
        var fullScreen = AdsManager.GetNativeAdCustomByName(GlobalManager.NativeFullScreenAdName);
        bool isShowing = popup is { IsShowing: true } || fullScreen is { IsShowing: true };
        // Leaving here does not move the time, so a popup that is due but blocked is tried again
        // on the next pass.
        if (Time.Real <= _nextTimeCheckNativePopup || isShowing || !MayInterrupt)
        {
            return;
        }

        // Comes before the readiness test: if neither ad is ready, the next try waits a whole
        // interval, not one second.
        UpdateTimeCheckNativePopup();
        if (popup is { IsReadyToShow: true } || fullScreen is { IsReadyToShow: true })
        {
            _adNotify.Show();
        }
    }
}
