/*
 * Holds one loaded overlay ad and draws it with the current template style. SetNativeAd stores the
 * ad, and RenderAd then works out style, size and place and hands them to the overlay. Enum values
 * pass through Known first where the network must recognise them.
 */
using Zembra.Data;

/// <summary>A native ad in one of the network's overlays.</summary>
public sealed class AdmobNativeAd(AdUnitConfig config) : AbstractNativeAd(config)
{
    public INativeOverlayAd? NativeOverlayAd { get; private set; }
    /// <summary>
    /// Ignores IsNewAdViewRequired, because RenderAd can draw the same ad again with changed
    /// options.
    /// </summary>
    public override bool IsReadyToShow => NativeOverlayAd is not null;

    private NativeOverlayStyleOptions Style => CurrentTemplateStyleOptions;

    public void SetNativeAd(INativeOverlayAd ad) =>
        (NativeOverlayAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    /// <summary>A value that the network does not know becomes the last one that it does.</summary>
    public NativeAdOptions GetAdOptions() => new(
        Known(Style.AdChoicesPlacement, NativeAdAdChoicesPlacement.BottomLeftCorner),
        Known(Style.MediaAspectRatio, NativeAdMediaAspectRatio.Square));

    public AdPosition GetAdPosition() => AdmobPlaces.GetAdPosition(Style.Position);

    public NativeTemplateStyle GetTemplateStyle() => new(
        Style.TemplateId == AdTemplateId.Medium ? NativeTemplateStyle.Medium : NativeTemplateStyle.Small,
        Style.MainBackgroundColor,
        ToTemplateText(Style.PrimaryText),
        ToTemplateText(Style.SecondaryText),
        ToTemplateText(Style.TertiaryText),
        ToTemplateText(Style.CallToActionText));

    public void RenderAd()
    {
        if (NativeOverlayAd is null)
        {
            return;
        }

        // Cleared only past the null check, so without an ad the request for a new view stands.
        IsNewAdViewRequired = false;
        var pixels = GetAdSizeInPx();
        var size = new AdSize(Maths.RoundToInt(pixels.X), Maths.RoundToInt(pixels.Y));
        // Offsets of 0 and 0 stand for the named position; one nonzero offset selects the custom
        // corner.
        if (Style.PosX == 0 && Style.PosY == 0)
        {
            // A size with either side 0, such as 320 by 0, is passed as null instead.
            NativeOverlayAd.RenderTemplate(
                GetTemplateStyle(), size is { Width: not 0, Height: not 0 } ? size : null, AdPlace.At(GetAdPosition()));
            return;
        }

        var corner = AdmobPlaces.ToNetworkDp(GetCustomPosition());
        NativeOverlayAd.RenderTemplate(GetTemplateStyle(), size, AdPlace.At(Maths.RoundToInt(corner.X), Maths.RoundToInt(corner.Y)));
    }

    /// <summary>An overlay never refreshes by itself.</summary>
    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd()
    {
        NativeOverlayAd?.Destroy();
        NativeOverlayAd = null;
    }

    private static T Known<T>(T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;

    /// <summary>
    /// A null style stays null, so that part of the template carries no text style of its own.
    /// </summary>
    private static NativeTemplateTextStyle? ToTemplateText(AdTextStyle? text) =>
        text is null ? null : new(text.BackgroundColor, text.TextColor, text.FontSize, Known(text.Style, AdFontStyle.Normal));
}
