namespace Engine;

/// <summary>Places children one after another. They keep their own sizes unless told otherwise.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches every child across the line: to the full width in a column, the full height in a row.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>Gives every child an equal share of the line's length.</summary>
    public bool ShareLength { get; set; }

    protected override float Measure(List<RectTransform> cells, Axis axis)
    {
        float total = 0, longest = 0;
        foreach (var cell in cells)
        {
            var length = LengthOf(cell, axis);
            total += length;
            longest = Math.Max(longest, length);
        }

        return axis == direction ? Span(cells.Count, total, Spacing) : longest;
    }

    protected override void Place(List<RectTransform> cells, Axis axis)
    {
        if (axis == direction)
        {
            PlaceAlong(cells);
            return;
        }

        foreach (var cell in cells)
        {
            var length = StretchAcross ? Room(axis) : LengthOf(cell, axis);
            PlaceCell(cell, axis, AlignedStart(axis, length), length);
        }
    }

    private void PlaceAlong(List<RectTransform> cells)
    {
        var share = (Room(direction) - Span(cells.Count, 0, Spacing)) / cells.Count;
        var start = AlignedStart(direction, ShareLength ? Room(direction) : Measure(cells, direction));
        foreach (var cell in cells)
        {
            var length = ShareLength ? share : LengthOf(cell, direction);
            PlaceCell(cell, direction, start, length);
            start += length + Spacing;
        }
    }
}
