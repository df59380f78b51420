/*
 * Runs a routine that shows and hides a panel with a medium rectangle ad by turns. OnStarted picks
 * the ad unit, places the panel on its side of the screen and prepares the two waits that Cycle
 * uses; StartAd begins the cycle and StopAd ends it. ShowAd and HideAd are a pair: the first
 * dismisses the other windowed ads, the second restores them.
 */
using Zembra.Data;

/// <summary>
/// A medium rectangle on a panel that comes and goes in a cycle. While it is up, every other windowed ad is dismissed.
/// </summary>
public sealed class BannerCollapsiable : Component
{
    private const string Placement = "collapsible";

    public required Image _bannerBg;
    public required Button _closeButton;
    public required Image _closeImage;
    public required Image _adIconImage;

    private string _adMrecName = "";
    private bool _isActived;
    private Routine? _coAdControl;
    private Wait? _waitHide;
    private Wait? _waitShow;

    public static bool IsActive => DataSdkManager.IaaSettings.BannerCollEnable
        && RemoteConfigManager.GetBoolean(AdRemoteKeys.CollapsibleActive, true)
        && !DataSdkManager.IsRemoveBanner;

    public bool IsShowing => _bannerBg.Object.IsActiveInHierarchy;

    public static void LogErr(string message) => SdkLogger.LogError($"BannerCollapsiable: {message}");

    public void StartAd(float timeDelayShow)
    {
        // When the feature is off, a cycle that is still running is not stopped here, but leaves
        // its loop at its next test of _isActived.
        _isActived = IsActive;
        if (_isActived)
        {
            _coAdControl?.Stop();
            _coAdControl = StartRoutine(Cycle(timeDelayShow));
        }
    }

    public void StopAd()
    {
        AdsLog.Debug($"BannerCollapsible: Stop");
        // Must be read before _isActived is cleared. A cycle counts even between two shows; with
        // no cycle and no panel up, HideAd is skipped and the other ads are not restored.
        bool hasAdUp = _isActived || IsShowing;
        _coAdControl?.Stop();
        _isActived = false;
        if (hasAdUp)
        {
            HideAd();
        }
    }

    public void ShowAd()
    {
        AdsLog.Debug($"BannerCollapsible: ShowAd");
        AdsManager.DismissBannerMRecs();
        AdsManager.DismissNativeAd();
        AdsManager.DismissNativeAdCustom();
        _bannerBg.Object.SetActive(true);
        AdsManager.ShowMRec(Placement, _adMrecName);
    }

    public void HideAd()
    {
        AdsLog.Debug($"BannerCollapsible: HideAd");
        _bannerBg.Object.SetActive(false);
        AdsManager.HideMRec(_adMrecName);
        AdsManager.RestoreBannerMRecs();
        AdsManager.RestoreNativeAd();
        AdsManager.RestoreNativeAdCustom();
    }

    protected override void OnStarted()
    {
        _bannerBg.Color = DataSdkManager.IaaSettings.BannerCollBgColor;
        _closeImage.Color = DataSdkManager.IaaSettings.BannerCollCloseIcColor;
        _adIconImage.Color = DataSdkManager.IaaSettings.BannerCollAdIcColor;
        if (IsActive)
        {
            TakeUnit(DataSdkManager.IaaSettings.BannerCollAdName);
        }

        _bannerBg.Object.SetActive(false);
        _closeButton.Clicked += HideAd;
        _waitHide =
            Wait.Seconds(AdRemoteKeys.SecondsOr(AdRemoteKeys.CollapsibleTimeToHide, DataSdkManager.IaaSettings.BannerCollTimeHide));
        _waitShow =
            Wait.Seconds(AdRemoteKeys.SecondsOr(AdRemoteKeys.CollapsibleTimeToShow, DataSdkManager.IaaSettings.BannerCollTimeShow));
    }

    private void TakeUnit(string adName)
    {
        var config = AdsManager.GetMRecByName(adName)?.Config;
        // A missing unit gives a null size, which also differs from MREC, so one test catches both
        // cases.
        if (config?.Size != AdUnitSize.MREC)
        {
            LogErr(config is null ? $"{adName} was not found." : $"{adName} {config.Size} wrong format.");
            return;
        }

        _adMrecName = config.Name;
        bool isAtTop = config.Position.IsAtTop();
        // The panel fills the half of its parent on the unit's side, from (0, 0.5) to (1, 1) for a
        // top unit, and the close button sits on the edge facing the middle.
        _bannerBg.Object.Anchors(isAtTop ? Anchor.Left : Anchor.BottomLeft, isAtTop ? Anchor.TopRight : Anchor.Right);
        _closeButton.Object.Anchor(isAtTop ? Anchor.BottomRight : Anchor.TopRight);
    }

    private IEnumerator Cycle(float timeDelayShow)
    {
        AdsLog.Debug($"BannerCollapsible: Start");
        if (timeDelayShow > 0)
        {
            AdsLog.Debug($"BannerCollapsible: Delay {timeDelayShow}s");
            yield return Wait.Seconds(timeDelayShow);
        }

        while (_isActived)
        {
            if (!IsShowing)
            {
                ShowAd();
            }

            yield return _waitHide;
            // The player may have closed the panel during the wait, and the other ads must not be
            // restored twice. Closing does not shift the cycle: with a delay of 5, a hide wait of
            // 30 and a show wait of 60 seconds, the ad comes at 5 and again at 95, even if closed
            // at 15.
            if (IsShowing)
            {
                HideAd();
            }

            yield return _waitShow;
        }
    }
}
