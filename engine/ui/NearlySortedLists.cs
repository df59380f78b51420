namespace Engine;

/// <summary>Sorting for lists that are put in order in every frame and hardly ever change.</summary>
internal static class NearlySortedLists
{
    /// <summary>A stable insertion sort: one pass when nothing has moved, and no allocation.</summary>
    public static void SortNearlySorted<T, TKey>(this List<T> items, Func<T, TKey> keyOf) where TKey : IComparable<TKey>
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var key = keyOf(item);
            var place = i;
            for (; place > 0 && keyOf(items[place - 1]).CompareTo(key) > 0; place--)
            {
                items[place] = items[place - 1];
            }

            items[place] = item;
        }
    }
}
