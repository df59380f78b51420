namespace Velk.Bindings;

/// <summary>A row that a list reuses for one item after another.</summary>
public interface IRecyclerItem<in TModel>
{
    /// <summary>Shows an item. <paramref name="index"/> is its place in the source.</summary>
    void SetData(TModel model, int index);

    /// <summary>The row is about to go back to the pool.</summary>
    void Clear();
}
