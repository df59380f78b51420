/// <summary>Where a windowed ad is to look otherwise than its card says.</summary>
internal sealed record AdWindowStyle
{
    public Color? Background { get; init; }
    public NativeTemplateTextStyle? Headline { get; init; }
    public NativeTemplateTextStyle? Body { get; init; }

    /// <summary>The word "Ad".</summary>
    public NativeTemplateTextStyle? Mark { get; init; }

    public Anchor MarkCorner { get; init; } = Anchor.TopRight;
}
