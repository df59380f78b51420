/*
 * Files each renderer that overlaps the view and passes the filter under its group, then walks
 * that tree depth first into one back-to-front list. The lists are reused, and flattening empties
 * them for the next call. The returned span looks into the shared result, so use it before calling
 * Arrange again.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Picks what a camera can see and puts it in order, back to front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Sortable> _ungrouped = [];
    private readonly List<WorldRenderer> _result = [];
    private long[] _keys = [];

    public ReadOnlySpan<WorldRenderer> Arrange(ReadOnlySpan<WorldRenderer> renderers, Rect view, Predicate<WorldRenderer>? filter)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Bounds.Overlaps(view) && filter?.Invoke(renderer) != false)
            {
                Enlist(renderer);
            }
        }

        _result.Clear();
        Flatten(_ungrouped);
        return CollectionsMarshal.AsSpan(_result);
    }

    private void Enlist(Sortable item)
    {
        var group = item.FindGroup();
        (group?.Members ?? _ungrouped).Add(item);
        // Only a group's first member enlists the group itself, which may climb through outer
        // groups; repeating it would draw the group twice.
        if (group is { Members.Count: 1 })
        {
            Enlist(group);
        }
    }

    private void Flatten(List<Sortable> items)
    {
        Sort(CollectionsMarshal.AsSpan(items));
        foreach (var item in items)
        {
            if (item is SortingGroup group)
            {
                Flatten(group.Members);
            }
            else
            {
                _result.Add((WorldRenderer)item);
            }
        }

        items.Clear();
    }

    private void Sort(Span<Sortable> items)
    {
        if (_keys.Length < items.Length)
        {
            _keys = new long[items.Length * 2];
        }

        for (var i = 0; i < items.Length; i++)
        {
            _keys[i] = items[i].SortKey;
        }

        // Order outweighs serial: order 1 with serial 5 gives 4294967301, above every key of order
        // 0.
        _keys.AsSpan(0, items.Length).Sort(items);
    }
}
