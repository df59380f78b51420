/*
 * Supplies the row, with its template, from which the list tests read what an adapter last bound.
 */
namespace Tests.Bindings;

/// <summary>A row that remembers what it was last given.</summary>
internal sealed class TestRow : UiComponent, IRecyclerItem<int>
{
    public static Template<TestRow> Template { get; } =
        new("Row", () => new SceneObject("Row", null, new RectTransform()).Size(90, 90).With(new CanvasGroup()).Add<TestRow>());

    /// <summary>
    /// Null before the first SetData and after Clear, which sets an emptied row apart from one
    /// showing item 0.
    /// </summary>
    public (int Item, int Index)? Shown { get; private set; }

    public void SetData(int model, int index) => Shown = (model, index);

    public void Clear() => Shown = null;
}
