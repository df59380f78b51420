namespace Engine;

/// <summary>Sizes its rectangle to what the label on the same object needs. Layouts fit themselves.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected override void Arrange(Axis axis)
    {
        if (Fits(axis) && Get<IHasPreferredSize>() is { } content)
        {
            RectTransform.SetSize(axis, content.PreferredSize(axis));
        }
    }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);
}
