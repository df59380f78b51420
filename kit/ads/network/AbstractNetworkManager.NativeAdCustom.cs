using System.Runtime.CompilerServices;
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    public AbstractNativeAdCustom? GetNativeAdCustomByName(string? adName) => ByName(_nativeAdCustomList, adName);

    public AbstractNativeAdCustom? GetNativeAdCustomById(string? adUnitId) => ById(_nativeAdCustomList, adUnitId);

    public IEnumerator PreloadNativeAdCustom() => Preload(AdFormat.NativeAdCustom, _nativeAdCustomList);

    public void LoadNativeAdCustom(string? adName) => Load(Require(_nativeAdCustomList, adName, nameof(LoadNativeAdCustom)));

    public void LoadNativeAdCustom(AbstractNativeAdCustom ad) => Load(ad);

    public void ShowNativeAdCustom(string placement, string? adName, Action? onUserClosed, bool isShowFromRestore) =>
        ShowNativeAdCustom(placement, GetNativeAdCustomByName(adName), onUserClosed, adName, isShowFromRestore);

    /// <param name="onUserClosed">
    /// Replaces the earlier caller's, unless the show is refused: a full-screen unit that is not ready is not shown, while a
    /// windowed one appears once it has loaded.
    /// </param>
    /// <param name="isShowFromRestore">Shows the ad without the events of a new show, and leaves it the callback that it had.</param>
    public void ShowNativeAdCustom(
        string placement, AbstractNativeAdCustom? ad, Action? onUserClosed, string? adName, bool isShowFromRestore)
    {
        if (!AdmitShow(AdFormat.NativeAdCustom, placement, ad, adName, isShowFromRestore))
        {
            return;
        }

        bool isKept = isShowFromRestore
            ? ad.IsReadyToShow && onUserClosed is not null
            : ad.IsReadyToShow || !ad.Config.IsFullScreenAd;
        if (isKept)
        {
            ad.OnUserClosed = onUserClosed;
        }

        ShowNative(ad, isShowFromRestore);
    }

    public void HideNativeAdCustom(string? adName, bool isDestroy) =>
        HideNativeAdCustom(GetNativeAdCustomByName(adName), isDestroy, adName);

    public void HideNativeAdCustom(AbstractNativeAdCustom? ad, bool isDestroy, string? adName) =>
        Hide(AdFormat.NativeAdCustom, ad, adName, native => TakeCustomOffScreen(native, isDestroy));

    public void HideAllNativeAdCustom(bool isDestroy) => _nativeAdCustomList.ForEach(ad => HideNativeAdCustom(ad, isDestroy, null));

    public void DismissNativeAdCustom() => DismissCustoms(_dismissNativeAdCustomList);

    public void RestoreNativeAdCustom() => RestoreCustoms(_dismissNativeAdCustomList);

    public void DismissOpenNativeAdCustom() => DismissCustoms(_dismissOpenNativeAdCustomList);

    public void RestoreOpenNativeAdCustom() => RestoreCustoms(_dismissOpenNativeAdCustomList);

    public void DismissInternetNativeAdCustom() => DismissCustoms(_dismissNoInternetNativeAdCustomList);

    public void RestoreInternetNativeAdCustom() => RestoreCustoms(_dismissNoInternetNativeAdCustomList);

    public void OnNativeAdCustomLoaded(string adName) =>
        ReportCustom(adName, AdFormat.NativeAdCustom.LoadedText, ad => AcceptNativeLoad(ad, 0));

    public void OnNativeAdCustomLoadFailed(string adName, string errMessage) =>
        ReportCustom(
            adName, AdFormat.NativeAdCustom.LoadFailedText + errMessage, ad => FailLoad(ad, 0, errMessage), SdkLogLevel.Error);

    /// <summary>
    /// A close for a unit that is not showing destroys nothing: the ad that it held may have been replaced by a fresh one. The
    /// caller still hears of the close, once, even when the game had already taken the unit away; the caller of a later show
    /// does not.
    /// </summary>
    public void OnNativeAdCustomUserClose(string adName)
    {
        int? closedShow = GetNativeAdCustomByName(adName)?.ShowNumberOnScreen;
        ReportCustom(adName, "user close", ad =>
        {
            if (EndClosedShow(ad, closedShow, native => HideNativeAdCustom(native, isDestroy: true, adName)))
            {
                OneShot.Raise(ref ad.OnUserClosed);
            }
        });
    }

    public void OnNativeAdCustomShowFailed(string adName, string errMessage) => ReportCustom(adName, "show failed", ad =>
    {
        RaiseDisplayFailed(ad, errMessage);
        if (ad.Config.IsFullScreenAd && ad.IsShowing)
        {
            // No close will ever come, and the caller is waiting for one.
            EndDisplay(ad, AdShowStatus.ShowFailed);
            OneShot.Raise(ref ad.OnUserClosed);
        }
    });

    public void OnNativeAdCustomClicked(string adName) => ReportCustom(adName, ClickedText, RaiseClicked);

    public void OnNativeAdCustomOpened(string adName) => ReportCustom(adName, "content opened", RaiseDisplayed);

    public void OnNativeAdCustomClosed(string adName) => ReportCustom(adName, "content closed", RaiseClosed);

    public void OnNativeAdCustomImpressionRecorded(string adName) =>
        Report(AdFormat.NativeAdCustom, adName, ImpressionText, step: null);

    public void OnNativeAdCustomPaid(AbstractNativeAdCustom ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    protected internal abstract void LoadNetworkNativeAdCustom(AbstractNativeAdCustom ad);

    protected internal abstract void ShowNetworkNativeAdCustom(AbstractNativeAdCustom ad);

    protected internal abstract void HideNetworkNativeAdCustom(AbstractNativeAdCustom ad, bool isDestroy);

    /// <summary>The plug-in reports by name. A name that matches no unit is dropped after its log line.</summary>
    private void ReportCustom(string adName, string what, Action<AbstractNativeAdCustom> step, SdkLogLevel level = SdkLogLevel.Debug)
    {
        Report(AdFormat.NativeAdCustom, adName, what, StepOnUnit, level);

        void StepOnUnit()
        {
            if (GetNativeAdCustomByName(adName) is { } ad)
            {
                step(ad);
            }
        }
    }

    private void TakeCustomOffScreen(AbstractNativeAdCustom native, bool isDestroy)
    {
        EndDisplay(native, AdShowStatus.ShowOk);
        HideNetworkNativeAdCustom(native, isDestroy);
    }

    private void DismissCustoms(List<AbstractNativeAdCustom> group, [CallerMemberName] string operation = "") =>
        Dismiss(operation, AdFormat.NativeAdCustom, group, _nativeAdCustomList, ad => TakeCustomOffScreen(ad, isDestroy: false));

    private void RestoreCustoms(List<AbstractNativeAdCustom> group, [CallerMemberName] string operation = "") =>
        Restore(operation, AdFormat.NativeAdCustom, group, ad => ShowNativeAdCustom("", ad, null, null, isShowFromRestore: true));
}
