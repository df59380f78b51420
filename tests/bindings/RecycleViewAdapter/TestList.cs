/*
 * Gives the list tests a virtual list of known measures and reads its state back from the scene.
 * Build makes the scroll view and the list, Showing fills it, and Scrolled and Rows turn positions
 * into offsets and slots through Along, so that a test reads the same on both axes.
 */
namespace Tests.Bindings;

/// <summary>A virtual list with a pitch of 100 (rows of 90, 10 apart).</summary>
internal sealed class TestList : VirtualRecycleViewAdapter<int, TestRow>
{
    /// <summary>
    /// Must equal the row size in TestRow.Template plus the spacing in Build, since Rows divides by
    /// it.
    /// </summary>
    public const float Pitch = 100;

    public float Scrolled
    {
        get => Along(Content!.AnchoredPosition);
        set => Content!.AnchoredPosition = Direction == ScrollDirection.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    /// <summary>The live rows by the slots in which they stand.</summary>
    public SortedDictionary<int, TestRow> Rows => new(Content!.Object.GetAllInChildren<TestRow>()
        .ToDictionary(row => Maths.RoundToInt(-Along(row.RectTransform.AnchoredPosition) / Pitch)));

    public static TestList Build(bool isInfinite = false, bool isVertical = true, float view = 450)
    {
        var scroll = Canvas.CreateOnScreen("Canvas").AddUiChild("List").Size(view, view)
            .AddScrollView(axis: isVertical ? Axis.Vertical : Axis.Horizontal);
        return scroll.Object.Add(new TestList
        {
            ItemPrefab = TestRow.Template,
            SizeOption = SizeMode.UsePrefabXY,
            SpacingX = 10,
            SpacingY = 10,
            IsInfinite = isInfinite,
            Direction = isVertical ? ScrollDirection.Vertical : ScrollDirection.Horizontal,
        });
    }

    /// <summary>
    /// Item and index are equal here, so row 500 shows (500, 500).
    /// </summary>
    public TestList Showing(int count)
    {
        SetData([.. Enumerable.Range(0, count)]);
        return this;
    }

    /// <summary>
    /// Content at y = 300 or at x = -300 counts as scrolled by 300. Rows lie the other way, so Rows
    /// negates this: a row at y = -300 is slot 3. Two rows in one slot make Rows throw.
    /// </summary>
    private float Along(Vector2 position) => Direction == ScrollDirection.Vertical ? position.Y : -position.X;
}
