namespace Velk.Bindings;

public partial class VirtualRecycleViewAdapter<TModel, TView>
{
    private ObservableCollection<TModel>? _obsSource;
    private IList<TModel>? _listSource;
    private List<TModel>? _dictValues;
    private List<object?>? _dictKeyOrder;

    private IList<TModel>? Source => _obsSource ?? _listSource ?? _dictValues;

    /// <summary>Shows a collection, or nothing, and follows its changes.</summary>
    public void SetSource(ObservableCollection<TModel>? source)
    {
        ForgetSources();
        _obsSource = source;
        BindSource();
        NotifyDataSetChanged();
    }

    /// <summary>Shows a plain list. Whoever changes it calls the matching notification.</summary>
    public void SetData(IList<TModel>? list)
    {
        ForgetSources();
        _listSource = list;
        NotifyDataSetChanged();
    }

    /// <summary>Shows a snapshot of a dictionary. Without one, an earlier snapshot is dropped and any other source stays.</summary>
    /// <param name="keyOrder">The dictionary's own order when omitted. A key that it lacks shows the default item.</param>
    public void SetData<TKey>(IDictionary<TKey, TModel>? dict, IList<TKey>? keyOrder = null)
    {
        (_dictValues, _dictKeyOrder) = (null, null);
        if (dict is not null)
        {
            ForgetSources();
            var keys = keyOrder ?? dict.Keys;
            _dictValues = [.. keys.Select(key => key is not null && dict.TryGetValue(key, out var item) ? item : default!)];
            _dictKeyOrder = [.. keys.Cast<object?>()];
        }

        NotifyDataSetChanged();
    }

    /// <summary>Empties the list if it shows a plain list.</summary>
    public void ClearListMode()
    {
        if (_listSource is not null)
        {
            SetSource(null);
        }
    }

    /// <summary>Empties the list if it shows a dictionary.</summary>
    public void ClearDictMode()
    {
        if (_dictValues is not null)
        {
            SetSource(null);
        }
    }

    public int GetCount() => Source?.Count ?? 0;

    public TModel GetItem(int index) => Source is { } source
        ? source[index]
        : throw new ArgumentOutOfRangeException(null, "No data source set or index out of range.");

    public void NotifyItemInserted(int index)
    {
        UpdateContentSize();
        ShiftRows(firstSlot: index, by: 1);
        FeedRowsFrom(index);
        Refresh();
    }

    public void NotifyItemRemoved(int index)
    {
        Recycle(index);
        ShiftRows(firstSlot: index + 1, by: -1);
        FeedRowsFrom(index);
        LayOut();
    }

    public void NotifyItemChanged(int index) => FeedRows(slot => DataIndex(slot) == index);

    public void NotifyDataSetChanged()
    {
        ClearAll();
        LayOut();
    }

    private void ForgetSources()
    {
        UnbindSource();
        (_listSource, _dictValues, _dictKeyOrder) = (null, null, null);
    }

    private void BindSource()
    {
        _obsSource?.OnAdd += OnAdd;
        _obsSource?.OnRemove += OnRemove;
        _obsSource?.OnReplace += OnReplace;
        _obsSource?.OnReset += OnReset;
        _obsSource?.OnMove += OnMove;
    }

    private void UnbindSource()
    {
        _obsSource?.OnAdd -= OnAdd;
        _obsSource?.OnRemove -= OnRemove;
        _obsSource?.OnReplace -= OnReplace;
        _obsSource?.OnReset -= OnReset;
        _obsSource?.OnMove -= OnMove;
        _obsSource = null;
    }

    private void OnAdd(int index, TModel item) => NotifyItemInserted(index);

    private void OnRemove(int index, TModel item) => NotifyItemRemoved(index);

    private void OnReplace(int index, TModel oldItem, TModel newItem) => NotifyItemChanged(index);

    private void OnReset() => NotifyDataSetChanged();

    // The event does not say where the item went, so any row may be affected.
    private void OnMove(int fromIndex) => FeedRowsFrom(0);
}
