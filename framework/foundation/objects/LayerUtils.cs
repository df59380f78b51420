namespace Velk;

/// <summary>Sorting orders by height, and layers for whole trees.</summary>
public static class LayerUtils
{
    public const int sortingOrderDefault = 5000;

    /// <summary>The lower in the world, the higher the order.</summary>
    public static int GetSortingOrder(Vector3 position, int offset, int baseSortingOrder = sortingOrderDefault) =>
        (int)(baseSortingOrder - position.Y) + offset;

    public static void SetLayer(this SceneObject gameObject, string layer, bool applyToChildren = false)
    {
        gameObject.Layer = layer;
        foreach (var child in applyToChildren ? gameObject.Transform.Children : [])
        {
            SetLayer(child.Object, layer, applyToChildren);
        }
    }

    /// <summary>The object itself and every descendant, active or not.</summary>
    public static void SetLayerAllChildren(this SceneObject gameobject, string nameLayer) =>
        SetLayer(gameobject, nameLayer, applyToChildren: true);
}
