/*
 * Requests two ads while the loading bar fills and shows them once the main scene is there. Load
 * in the other half of the class yields on these routines in a fixed order: LoadConsentAd and
 * LoadSplashAd store flags, names and ad objects, which AskAge and ShowSplashAd read later. Each
 * loading step adds its full share to the bar whether or not an ad arrives, so the total still
 * comes to 100%.
 */
using Zembra.Data;

// The age popup with the ad beside it, and the splash ad. Each is requested early and shown at the end.
public sealed partial class SplashCtrl
{
    private const string DefaultMRecName = "mrec_right";
    private const string MRecPlacement = "splash_ad";
    private const string SplashAdPlacement = "splash_loading";
    private const float SplashAdShowSeconds = 3f;

    private bool isAgeConsentActive;
    private string splashMRecAdName = "";
    private bool isLoadingMrec;
    private bool isShowSplashAd;
    private string? adSplashName;
    private AbstractOpenAd? splashOpenAd;
    private AbstractInterstitial? splashInterAd;

    private IEnumerator LoadConsentAd()
    {
        // The popup needs a path, an age not yet submitted and the remote switch, which counts as
        // on when it has no value.
        isAgeConsentActive = _popupAgeConsentPath.Length > 0
            && !DataSdkManager.UserData.IsAgeConsentSubmited
            && RemoteConfigManager.GetBoolean("app_age_consent_active", true);
        splashMRecAdName = DataSdkManager.IaaSettings.SplashMRecAdName is { Length: > 0 } name ? name : DefaultMRecName;
        // An unknown ad only skips the wait. The flag stays set, so AskAge still shows the popup.
        if (!isAgeConsentActive || AdsManager.GetMRecByName(splashMRecAdName) is null)
        {
            return EndPhase(maxPercentLoadMRec);
        }

        // The condition never ends the phase, so it lasts its full time. It is there to be polled
        // each frame, which sends the request as soon as the ads are initialised.
        return Phase(maxPercentLoadMRec, maxTimeLoadMRec, () =>
        {
            RequestMRecOnce();
            return false;
        });
    }

    private void RequestMRecOnce()
    {
        // IsInitialized has three states, and both null and false hold the request back.
        if (!isLoadingMrec && AdsManager.IsInitialized == true)
        {
            isLoadingMrec = true;
            AdsManager.LoadMRec(splashMRecAdName);
        }
    }

    private IEnumerator LoadSplashAd()
    {
        isShowSplashAd = AdsManager.IsShowSplashAd(out var adType, out adSplashName);
        if (isShowSplashAd && AdsManager.IsInitialized == true)
        {
            RequestSplashAd(adType);
        }

        // Waits for whichever ad was requested. With neither object set the last fallback is true,
        // and the phase ends at once.
        return Phase(maxPercentLoadSplashAd, maxTimeLoadSplashAd,
            () => splashOpenAd?.IsReadyToShow ?? splashInterAd?.IsReadyToShow ?? true);
    }

    private void RequestSplashAd(AdUnitType adType)
    {
        if (adType == AdUnitType.OpenAd)
        {
            splashOpenAd = AdsManager.GetOpenAdByName(adSplashName);
            AdsManager.LoadOpenAd(adSplashName);
        }
        else if (adType == AdUnitType.Interstitial)
        {
            splashInterAd = AdsManager.GetInterstitialByName(adSplashName);
            AdsManager.LoadInterstitial(adSplashName);
        }
    }

    private IEnumerator AskAge()
    {
        // A prefab that cannot be loaded skips the question instead of stopping the loading.
        if (!isAgeConsentActive
            || Resources.Load<Template>(_popupAgeConsentPath)?.Instantiate().Get<PopupAgeConsent>() is not { } popup)
        {
            yield break;
        }

        bool isShowDone = false;
        AdsManager.ShowMRec(MRecPlacement, splashMRecAdName);
        popup.Show(() => isShowDone = true);
        // This wait has no time limit: loading goes on only when the popup calls back.
        yield return Wait.Until(() => isShowDone);
        AdsManager.HideMRec(splashMRecAdName);
        popup.Hide();
        popup.Object.Destroy();
        yield return null;
    }

    private IEnumerator ShowSplashAd()
    {
        if (!isShowSplashAd)
        {
            yield break;
        }

        bool isShowDone = false;
        if (splashOpenAd is { IsReadyToShow: true })
        {
            AdsManager.ShowOpenAd(SplashAdPlacement, adSplashName, _ => isShowDone = true);
        }
        else if (splashInterAd is { IsReadyToShow: true })
        {
            AdsManager.ShowInterstitialImmediately(SplashAdPlacement, adSplashName, _ => isShowDone = true);
        }

        // The callback ends the wait early; otherwise loading goes on after 3 seconds. Unscaled
        // time keeps the limit working even if the game's time scale is zero.
        for (float showTimeOut = SplashAdShowSeconds; !isShowDone && showTimeOut > 0f; showTimeOut -= Time.UnscaledDelta)
        {
            yield return null;
        }
    }
}
