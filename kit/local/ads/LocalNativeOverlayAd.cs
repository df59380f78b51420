/*
 * Turns a template style and an optional pixel size into the shape and look of a windowed ad,
 * which the base class draws. The ad begins unwanted, so a rendered overlay stays hidden until
 * Show is called.
 */
using Zembra.Data;

/// <summary>A native overlay, in the colours and at the size in pixels that it is rendered with.</summary>
internal sealed class LocalNativeOverlayAd(LocalAdStage stage, string adUnitId, LocalAdCard card, NativeAdOptions options)
    : LocalWindowedAd(stage, adUnitId, isWanted: false), INativeOverlayAd
{
    private Anchor MarkCorner => options.AdChoicesPlacement switch
    {
        NativeAdAdChoicesPlacement.TopLeftCorner => Anchor.TopLeft,
        NativeAdAdChoicesPlacement.BottomRightCorner => Anchor.BottomRight,
        NativeAdAdChoicesPlacement.BottomLeftCorner => Anchor.BottomLeft,
        _ => Anchor.TopRight,
    };

    public void RenderTemplate(NativeTemplateStyle style, AdSize? adSize, AdPlace place)
    {
        // A given size is in pixels and is converted to dp. Without one, the template decides: the
        // medium one is a rectangle, any other a banner.
        var sizeDp = adSize is { } pixels
            ? new Vector2(SdkScreenUtils.ConvertPixelToDp(pixels.Width), SdkScreenUtils.ConvertPixelToDp(pixels.Height))
            : style.TemplateId == NativeTemplateStyle.Medium ? AdSizeConst.MediumRectangle : AdSizeConst.IABBanner;
        var look = new AdWindowStyle
        {
            Background = style.MainBackgroundColor,
            Headline = style.PrimaryText,
            Body = style.SecondaryText,
            Mark = style.TertiaryText,
            MarkCorner = MarkCorner,
        };
        // The card was fixed when the ad was loaded, so rendering again, say in new colours,
        // replaces the window without a second impression.
        Draw(card, AdWindowShape.At(place, sizeDp) with { IsTrueSize = true }, look, isNewAd: false);
    }
}
