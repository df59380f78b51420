/*
 * Keeps a strip across the full width of its parent, at the top or bottom edge and as tall as the
 * banner. Show and Hide record the latest wish in _isWanted and hand the work to
 * MainThreadExecutor, where LayOut sets edge and height and Apply turns the object on or off. A
 * Show becomes a Hide when remote config switches the cover off or banners are removed.
 */
using Zembra.Data;

/// <summary>
/// The opaque strip behind a banner, so that the game does not show around it. Of several requests, the last holds.
/// </summary>
public sealed class BannerBackground : Component
{
    /// <summary>One of its units must be one pixel.</summary>
    public required Canvas _canvasUI;

    public required Image _bannerBackground;

    private RectTransform _rectBackground = null!;
    private AdUnitSize _curAdBannerSize = AdUnitSize.None;
    private AdUnitPosition _curAdPosition = AdUnitPosition.Bottom;
    private bool _isShowing;
    private bool _isWanted;

    public void Show(AdUnitSize adBannerSize, AdUnitPosition adPosition) => RequestShow(() => LayOut(adBannerSize, adPosition));

    /// <summary>Shows the strip as it was last laid out.</summary>
    public void Show() => RequestShow(layOut: null);

    public void Hide()
    {
        _isWanted = false;
        // While a Show is still pending, _isShowing is false and nothing is queued here: that
        // Show's own Apply will read _isWanted as false and keep the strip hidden.
        if (_isShowing)
        {
            _isShowing = false;
            MainThreadExecutor.Execute(Apply);
        }
    }

    protected override void OnCreated()
    {
        _canvasUI.SortingOrder = DataSdkManager.IaaSettings.BannerCoverCanvasOrder;
        _bannerBackground.Color = DataSdkManager.IaaSettings.BannerCoverColor;
        _rectBackground = _bannerBackground.RectTransform;
        Object.SetActive(false);
    }

    private void RequestShow(Action? layOut)
    {
        if (!RemoteConfigManager.GetBoolean(AdRemoteKeys.BannerCoverEnable, true) || DataSdkManager.IsRemoveBanner)
        {
            Hide();
            return;
        }

        _isWanted = true;
        // Joined delegates run in order, so the strip is laid out before it appears. With a null
        // layOut, Apply runs alone.
        MainThreadExecutor.Execute(layOut + Apply);
    }

    private void Apply()
    {
        _isShowing = _isWanted;
        Object.SetActive(_isWanted);
    }

    private void LayOut(AdUnitSize size, AdUnitPosition position)
    {
        if ((size, position) == (_curAdBannerSize, _curAdPosition))
        {
            return;
        }

        (_curAdBannerSize, _curAdPosition) = (size, position);
        float edge = position.IsAtTop() ? 1f : 0f;
        _rectBackground.Object.Anchors(new Vector2(0f, edge), new Vector2(1f, edge)).Pivot(new Vector2(0f, edge)).At(0f, 0f);
        // The anchors already span the parent's width, so a delta of 0 keeps it full.
        _rectBackground.SizeDelta = new Vector2(0f, AdsManager.GetBannerHeightInPx(size, position));
    }
}
