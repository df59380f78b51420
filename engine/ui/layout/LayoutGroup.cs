namespace Engine;

/// <summary>Places the active children of its rectangle, in sibling order. Hidden children leave no gap.</summary>
public abstract class LayoutGroup : LayoutController, IHasPreferredSize
{
    private readonly List<RectTransform> _cells = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as tall as its children need, as the content of a scroll view wants.</summary>
    public bool FitHeight { get; set; }

    public float PreferredSize(Axis axis) => Measure(CollectCells(), axis) + Padding.Total[(int)axis];

    /// <summary>The length that the cells take along an axis, without the padding.</summary>
    protected abstract float Measure(List<RectTransform> cells, Axis axis);

    protected abstract void Place(List<RectTransform> cells, Axis axis);

    protected sealed override void Arrange(Axis axis)
    {
        if (Fits(axis))
        {
            RectTransform.SetSize(axis, PreferredSize(axis));
        }

        Place(CollectCells(), axis);
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => (RectTransform.Size - Padding.Total)[(int)axis];

    /// <summary>How far from the left or top edge a block of the given length starts.</summary>
    protected float AlignedStart(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + ((Room(axis) - length) * Alignment.X)
        : Padding.Top + ((Room(axis) - length) * (1 - Alignment.Y));

    /// <summary>The length that a cell has, or is about to take by fitting its own content.</summary>
    protected static float LengthOf(RectTransform cell, Axis axis)
    {
        var owner = cell.Object;
        var fits = owner.Get<LayoutGroup>()?.Fits(axis) == true || owner.Get<ContentFitter>()?.Fits(axis) == true;
        return fits && owner.Get<IHasPreferredSize>() is { } content ? content.PreferredSize(axis) : cell.Size[(int)axis];
    }

    /// <summary>Puts a cell at a distance from the left or top edge.</summary>
    protected static void PlaceCell(RectTransform cell, Axis axis, float start, float length)
    {
        var size = cell.Size;
        var position = cell.AnchoredPosition;
        size[(int)axis] = length;
        position[(int)axis] = axis == Axis.Horizontal ? start + (length * cell.Pivot.X) : -start - (length * (1 - cell.Pivot.Y));
        cell.AnchorMin = cell.AnchorMax = Anchor.TopLeft;
        cell.SizeDelta = size;
        cell.AnchoredPosition = position;
    }

    protected static float Span(int count, float totalLength, float spacing) => totalLength + (Math.Max(0, count - 1) * spacing);

    private bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);

    private List<RectTransform> CollectCells()
    {
        _cells.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Object.IsActiveSelf: true } cell
                && cell.Object.Get<IgnoreLayout>() is null)
            {
                _cells.Add(cell);
            }
        }

        return _cells;
    }
}
