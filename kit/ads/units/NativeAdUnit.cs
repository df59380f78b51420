using Zembra.Data;

/// <summary>A native ad, in a box or over the whole screen.</summary>
public abstract class NativeAdUnit : WindowedAdUnit
{
    protected NativeAdUnit(AdUnitConfig config) : base(config) => CurrentTemplateStyleOptions = AdStyleOptionsDefault;

    public NativeOverlayStyleOptions CurrentTemplateStyleOptions { get; private set; }
    public NativeOverlayStyleOptions AdStyleOptionsDefault => new() { Position = Config.Position, PosX = Config.X, PosY = Config.Y };

    /// <summary>For the networks' information: the kit lets no native ad expire.</summary>
    public virtual float TimeExpiredSec => 3600f;

    public override AdData AdData => base.AdData with { IsFullScreen = Config.IsFullScreenAd };

    /// <summary>Tells the game's shows apart. A restore goes on with the show that it restores.</summary>
    internal int ShowNumber { get; private set; }

    /// <summary>
    /// The show whose ad was last put on the screen: the one that a close coming in now answers, since nothing of a later
    /// show was there to close.
    /// </summary>
    internal int ShowNumberOnScreen { get; private set; }

    internal void BeginShow() => ShowNumber++;

    internal void PutOnScreen(AbstractNetworkManager network)
    {
        ShowNumberOnScreen = ShowNumber;
        ShowThrough(network);
    }

    public void SetAdTemplateStyle(NativeOverlayStyleOptions options)
    {
        IsNewAdViewRequired = true;
        CurrentTemplateStyleOptions = options;
    }

    /// <summary>In dp.</summary>
    public Vector2 GetAdSize() => Config.Size switch
    {
        AdUnitSize.None => Config.SizeCustom,
        AdUnitSize.Adaptive or AdUnitSize.IABBanner => AdSizeConst.IABBanner,
        AdUnitSize.Banner => AdSizeConst.Banner,
        AdUnitSize.Leaderboard => AdSizeConst.Leaderboard,
        _ => AdSizeConst.MediumRectangle,
    };

    /// <summary>A side that is missing or too long becomes the screen's.</summary>
    public Vector2 GetAdSizeInPx()
    {
        var size = ToPixels(GetAdSize());
        return new Vector2(Fit(size.X, Screen.Width), Fit(size.Y, Screen.Height));

        static float Fit(float side, float screen) => side > 0 && side <= screen ? side : screen;
    }

    /// <summary>The top left corner, in pixels from the screen's top left corner.</summary>
    public Vector2 GetCustomPosition()
    {
        var style = CurrentTemplateStyleOptions;
        return PlaceInPixels(GetAdSizeInPx(), style.Position, new Vector2(style.PosX, style.PosY));
    }
}
