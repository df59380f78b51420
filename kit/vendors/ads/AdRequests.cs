using Zembra.Data;

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>The size of a view, in dp unless said otherwise.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);

    /// <summary>As wide as the screen, and as high as suits that width.</summary>
    public static readonly AdSize Adaptive = new(-1, -1);
}

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>Where a view lies: at an anchor or, without one, with its top left corner so many dp from the screen's.</summary>
public readonly record struct AdPlace(AdPosition? Anchor, int X, int Y)
{
    public static AdPlace At(AdPosition anchor) => new(anchor, 0, 0);

    public static AdPlace At(int x, int y) => new(null, x, y);
}

public sealed record NativeAdOptions(NativeAdAdChoicesPlacement AdChoicesPlacement, NativeAdMediaAspectRatio MediaAspectRatio);

/// <summary>The look of a native overlay. A text without a style looks as the template has it.</summary>
public sealed record NativeTemplateStyle(
    string TemplateId,
    Color MainBackgroundColor,
    NativeTemplateTextStyle? PrimaryText,
    NativeTemplateTextStyle? SecondaryText,
    NativeTemplateTextStyle? TertiaryText,
    NativeTemplateTextStyle? CallToActionText)
{
    public const string Small = "small";
    public const string Medium = "medium";
}

public sealed record NativeTemplateTextStyle(Color BackgroundColor, Color TextColor, int FontSize, AdFontStyle Style);
