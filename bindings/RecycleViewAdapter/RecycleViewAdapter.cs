namespace Velk.Bindings;

/// <summary>Keeps one pooled row for each item of a collection, in order. A layout on the content places them.</summary>
public class RecycleViewAdapter<TModel, TView> : Component where TView : Component, IRecyclerItem<TModel>
{
    public Template<TView>? ItemPrefab;

    /// <summary>The parent of the rows; the component's own transform when not set.</summary>
    public Transform? content;

    /// <summary>The most rows that a rebuild makes. An insertion among them still adds one.</summary>
    public int MaxActiveItems = 1000;

    private readonly List<TView> _active = [];
    private ObservableCollection<TModel>? _source;
    private PoolRecycleView<TView>? _poolRecycleView;

    public void SetSource(ObservableCollection<TModel>? source)
    {
        UnbindSource();
        _source = source;
        BindSource();
        RefreshAll();
    }

    public void RefreshAll()
    {
        ClearAll();
        for (int i = 0; i < _source?.Count && i < MaxActiveItems; i++)
        {
            OnAdd(i, _source[i]);
        }
    }

    public void ClearAll()
    {
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            RemoveRow(i);
        }
    }

    protected override void OnCreated()
    {
        content = content.IsAlive() ? content : Transform;
        if (ItemPrefab is null)
        {
            Log.Warning("ItemPrefab is null on RecycleViewAdapter");
            return;
        }

        _poolRecycleView = new PoolRecycleView<TView>(ItemPrefab, content);

        // A source may have been set while the object was still inactive.
        RefreshAll();
    }

    protected override void OnDestroyed()
    {
        UnbindSource();
        _poolRecycleView?.Clear();
    }

    private void BindSource()
    {
        _source?.OnAdd += OnAdd;
        _source?.OnRemove += OnRemove;
        _source?.OnReplace += OnReplace;
        _source?.OnReset += OnReset;
        _source?.OnMove += OnMove;
    }

    private void UnbindSource()
    {
        _source?.OnAdd -= OnAdd;
        _source?.OnRemove -= OnRemove;
        _source?.OnReplace -= OnReplace;
        _source?.OnReset -= OnReset;
        _source?.OnMove -= OnMove;
    }

    private void OnAdd(int index, TModel item)
    {
        if (_poolRecycleView is null || index < 0 || index > _active.Count)
        {
            return;
        }

        var row = _poolRecycleView.Get();
        _active.Insert(index, row);
        row.Transform.SiblingIndex = index;
        row.SetData(item, index);
        UpdateIndicesFrom(index + 1);
    }

    private void OnRemove(int index, TModel item)
    {
        if (HasRow(index))
        {
            RemoveRow(index);
            UpdateIndicesFrom(index);
        }
    }

    private void OnReplace(int index, TModel oldItem, TModel newItem)
    {
        if (HasRow(index))
        {
            _active[index].SetData(newItem, index);
        }
    }

    private void OnReset() => ClearAll();

    private void OnMove(int fromIndex) => UpdateIndicesFrom(0);

    private void UpdateIndicesFrom(int startIndex)
    {
        for (int i = startIndex; i < _active.Count && i < _source?.Count; i++)
        {
            _active[i].SetData(_source[i], i);
        }
    }

    private void RemoveRow(int index)
    {
        var row = _active[index];
        _active.RemoveAt(index);
        row.Clear();
        _poolRecycleView?.Release(row);

        // Pooled rows wait behind the live ones, whose places among the siblings must equal their indices.
        if (row.IsAlive())
        {
            row.Transform.SetAsLastSibling();
        }
    }

    private bool HasRow(int index) => index >= 0 && index < _active.Count;
}
