/*
 * Keeps at most one network view, built from the unit's size and the current view options.
 * CreateBannerView drops the old view before asking for the next, and GetPlace chooses between a
 * named position and a pixel corner. Readiness needs both a view and options that have not
 * outdated it.
 */
using Zembra.Data;

/// <summary>A banner or medium rectangle in one of the network's views.</summary>
public sealed class AdmobBanner(AdUnitConfig config) : AbstractBanner(config)
{
    public IBannerView? BannerAdView { get; private set; }
    public override bool IsReadyToShow => BannerAdView is not null && !IsNewAdViewRequired;

    /// <summary>
    /// Offsets of 0 and 0 mean the named position; one nonzero offset, such as X 0 and Y 40, is
    /// enough for pixels. Auto-optimised units fall back to the named position on small screens.
    /// </summary>
    private bool IsPlacedByPixels => IsMRec
        && (CurrentAdViewOptions.X != 0 || CurrentAdViewOptions.Y != 0)
        && !(Config.IsAutoOptimizePos && SdkScreenUtils.IsSmallScreen());

    /// <summary>Replaces the view by one that follows the present options.</summary>
    public IBannerView CreateBannerView()
    {
        DestroyAd();
        return BannerAdView = KitVendors.Current.Ads.CreateBannerView(Config.AdUnitId, GetAdSize(), GetPlace());
    }

    public AdSize GetAdSize() => Config.Size switch
    {
        AdUnitSize.Adaptive => AdSize.Adaptive,
        AdUnitSize.MREC => AdSize.MediumRectangle,
        AdUnitSize.IABBanner => AdSize.IABBanner,
        AdUnitSize.Leaderboard => AdSize.Leaderboard,
        _ => AdSize.Banner,
    };

    public AdPosition GetAdPosition() => AdmobPlaces.GetAdPosition(CurrentAdViewOptions.Position);

    /// <summary>The network decides that by itself.</summary>
    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd()
    {
        BannerAdView?.Destroy();
        BannerAdView = null;
    }

    private AdPlace GetPlace()
    {
        if (!IsPlacedByPixels)
        {
            return AdPlace.At(GetAdPosition());
        }

        // The casts drop the fraction, so 12.7 becomes 12.
        var corner = AdmobPlaces.ToNetworkDp(GetMRecCustomPosition());
        return AdPlace.At((int)corner.X, (int)corner.Y);
    }
}
