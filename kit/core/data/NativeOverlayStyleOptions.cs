/*
 * Holds the settings for a native overlay ad as plain values that a caller fills in, with no
 * checks of its own. Position, template and background have defaults, while each text style is a
 * separate object that is absent until set.
 */
namespace Zembra.Data;

/// <summary>The place and the look of a native overlay ad.</summary>
public sealed class NativeOverlayStyleOptions
{
    public AdUnitPosition Position { get; set; } = AdUnitPosition.Top;
    public float PosX { get; set; }
    public float PosY { get; set; }
    public NativeAdMediaAspectRatio MediaAspectRatio { get; set; } = NativeAdMediaAspectRatio.Any;
    public NativeAdAdChoicesPlacement AdChoicesPlacement { get; set; } = NativeAdAdChoicesPlacement.TopRightCorner;
    public AdTemplateId TemplateId { get; set; } = AdTemplateId.Medium;
    public Color MainBackgroundColor { get; set; } = Color.White;
    /// <summary>
    /// The four text styles stay null unless set, so whoever reads them must allow for that.
    /// </summary>
    public AdTextStyle? PrimaryText { get; set; }
    public AdTextStyle? SecondaryText { get; set; }
    public AdTextStyle? TertiaryText { get; set; }
    public AdTextStyle? CallToActionText { get; set; }
}

/// <summary>
/// A new one has font size 0 and the normal style, so setting just a colour leaves the size at 0.
/// </summary>
public sealed class AdTextStyle
{
    public Color BackgroundColor { get; set; }
    public Color TextColor { get; set; }
    public int FontSize { get; set; }
    public AdFontStyle Style { get; set; }
}
