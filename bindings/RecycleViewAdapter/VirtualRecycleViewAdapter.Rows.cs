namespace Velk.Bindings;

public partial class VirtualRecycleViewAdapter<TModel, TView>
{
    private readonly Dictionary<int, TView> _active = [];
    private readonly List<int> _leavingSlots = [];
    private PoolRecycleView<TView>? _poolRecycleView;
    private float _refreshedOffset;

    public int ActiveCount => _active.Count;

    public int PoolInactiveCount => _poolRecycleView?.CountInactive ?? 0;

    /// <summary>Recycles the rows that have left the range around the viewport, and fills the slots that have entered it.</summary>
    public void Refresh()
    {
        if (!CanShowItems)
        {
            return;
        }

        _totalCount = GetCount();
        _refreshedOffset = Offset;
        var (first, last) = SlotsInRange();
        RecycleOutside(first, last);
        for (int slot = first; slot <= last; slot++)
        {
            if (!_active.ContainsKey(slot))
            {
                CreateForIndex(slot);
            }
        }
    }

    /// <summary>
    /// The scroll view reports nothing when, within one frame, a jump moves the content and the player moves it back.
    /// </summary>
    private void RefreshIfMoved()
    {
        if (HasRectangles && Offset != _refreshedOffset)
        {
            Refresh();
        }
    }

    private (int First, int Last) SlotsInRange()
    {
        float offset = IsInfinite ? Offset : WithinContent(Offset);
        int first = Maths.FloorToInt(offset / ItemFullSize()) - Buffer;
        int last = Maths.CeilToInt((offset + ViewLength) / ItemFullSize()) + Buffer;
        return IsInfinite ? (first, last) : (Math.Max(first, 0), Math.Min(last, _totalCount - 1));
    }

    // Runs in every frame of a scroll, so it allocates nothing.
    private void RecycleOutside(int first, int last)
    {
        _leavingSlots.Clear();
        foreach (int slot in _active.Keys)
        {
            if (slot < first || slot > last)
            {
                _leavingSlots.Add(slot);
            }
        }

        for (int i = 0; i < _leavingSlots.Count; i++)
        {
            Recycle(_leavingSlots[i]);
        }
    }

    private void PrewarmPool()
    {
        if (_poolRecycleView is { } pool && Prewarm > 0)
        {
            Enumerable.Range(0, Prewarm).Select(_ => pool.Get()).ToList().ForEach(pool.Release);
        }
    }

    private void CreateForIndex(int index)
    {
        if (_poolRecycleView is null || !HasItem(index))
        {
            return;
        }

        var row = _poolRecycleView.Get();
        row.Transform.SetParent(Content, keepWorldPose: false);
        SetViewPosition(row, index);
        _active[index] = row;
        Feed(row, index);
    }

    private void Recycle(int index)
    {
        if (!_active.TryGetValue(index, out var row))
        {
            return;
        }

        row.Clear();
        _active.Remove(index);
        row.Transform.LocalScale = Vector3.One;
        row.Get<CanvasGroup>()?.Alpha = 1;
        _poolRecycleView?.Release(row);
    }

    private void ClearAll() => _active.Keys.ToList().ForEach(Recycle);

    /// <summary>Moves the rows from a slot on, the leading one first so that none lands on another.</summary>
    private void ShiftRows(int firstSlot, int by)
    {
        foreach (int slot in _active.Keys.Where(slot => slot >= firstSlot).OrderByDescending(slot => slot * by).ToList())
        {
            var row = _active[slot + by] = _active[slot];
            _active.Remove(slot);
            SetViewPosition(row, slot + by);
        }
    }

    /// <summary>In an infinite list the items repeat on both sides of an index, so there this reaches every row.</summary>
    private void FeedRowsFrom(int index) => FeedRows(slot => IsInfinite || slot >= index);

    /// <summary>Gives rows their current items again, and recycles those that no longer have one.</summary>
    private void FeedRows(Predicate<int> isAffected)
    {
        foreach (int slot in _active.Keys.Order().ToList())
        {
            if (!HasItem(slot))
            {
                Recycle(slot);
            }
            else if (isAffected(slot) && _active.TryGetValue(slot, out var row))
            {
                Feed(row, slot);
            }
        }
    }

    private void Feed(TView row, int slot)
    {
        int index = DataIndex(slot);
        row.SetData(GetItem(index), index);
    }

    private bool HasItem(int slot) => IsInfinite ? GetCount() > 0 : slot >= 0 && slot < GetCount();

    private int DataIndex(int slot)
    {
        int count = GetCount();
        return ((slot % count) + count) % count;
    }
}
