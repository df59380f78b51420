/*
 * Arranges children as a grid in which the column count decides the rest: Measure turns it into
 * the length of the whole block, and Place aligns that block and steps every cell from its start.
 */
namespace Engine;

/// <summary>Gives all children one size and places them row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.001f;

    public GridLayout() => Alignment = Anchor.Top;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row, or 0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    protected override float Measure(List<RectTransform> cells, Axis axis)
    {
        var columns = CountColumns();
        // Rows round up: 7 cells in 3 columns give (7 + 2) / 3 = 3.
        var count = axis == Axis.Horizontal ? columns : (cells.Count + columns - 1) / columns;
        return Span(count, count * CellSize[(int)axis], Spacing[(int)axis]);
    }

    protected override void Place(List<RectTransform> cells, Axis axis)
    {
        var columns = CountColumns();
        var start = AlignedStart(axis, Measure(cells, axis));
        var pitch = (CellSize + Spacing)[(int)axis];
        for (var i = 0; i < cells.Count; i++)
        {
            var step = axis == Axis.Horizontal ? i % columns : i / columns;
            PlaceCell(cells[i], axis, start + (step * pitch), CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// Each column brings one gap too many, so a spacing is added to the room: 320 wide, with cells
    /// of 100 and gaps of 10, gives 330 / 110 = 3.
    /// </summary>
    private int CountColumns() => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Tolerance) / Math.Max(1, CellSize.X + Spacing.X)));
}
