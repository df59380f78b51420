/// <summary>
/// Keeps a button's icon right before its caption, so that the two stand centred together however long the caption is.
/// </summary>
public sealed class IconBeforeText : Component
{
    public const float Gap = 10;

    public required RectTransform Icon { get; init; }

    public required Label Caption { get; init; }

    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame() =>
        Icon.AnchoredPosition = Icon.AnchoredPosition with { X = -(Caption.TextBounds.Width + Gap) / 2 };
}
