namespace Velk;

/// <summary>Small operations on lists.</summary>
public static class ListUtils
{
    public delegate TOut MapFunc<out TOut, in TIn>(TIn item);

    public delegate bool FilterFunc<in T>(T item);

    public static List<Vector3> AddFirstList(List<Vector3> list, Vector3 obj)
    {
        list.Insert(0, obj);
        return list;
    }

    public static List<Vector3> AddLastList(List<Vector3> list, Vector3 obj)
    {
        list.Add(obj);
        return list;
    }

    public static List<TOut> Map<TIn, TOut>(List<TIn> list, MapFunc<TOut, TIn> func) => list.ConvertAll(func.Invoke);

    /// <summary>Whether the lists hold the same items in any order. It removes what it matches from both.</summary>
    public static bool CompareLists<T>(List<T> list1, List<T> list2)
    {
        if (list1.Count != list2.Count)
        {
            return false;
        }

        if (ReferenceEquals(list1, list2))
        {
            list1.Clear();
        }

        while (list1.Count > 0 && list2.Remove(list1[^1]))
        {
            list1.RemoveAt(list1.Count - 1);
        }

        return list1.Count == 0;
    }

    /// <summary>The earliest of the nearest; null when there is none.</summary>
    public static T? GetClosest<T>(IReadOnlyList<T>? collection, Vector3 toPoint) where T : Component =>
        collection?.MinBy(component => Vector3.DistanceSquared(component.Transform.Position, toPoint));

    /// <summary>Removes the null entries.</summary>
    public static void RefreshList<T>(List<T> list) => list.RemoveAll(item => item is null);
}
