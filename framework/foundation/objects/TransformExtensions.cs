namespace Velk;

/// <summary>Shorthands for placing, ordering and clearing transforms.</summary>
public static class TransformExtensions
{
    /// <summary>Keeps the world pose, and does nothing when the parent is the same.</summary>
    public static void SetParent(Transform transform, Transform? parent) => transform.SetParent(parent);

    /// <summary>Sets the anchored position of a UI rectangle; any other transform is left alone.</summary>
    public static void SetPosRect(this Transform transform, Vector3 pos) => transform.GetRectTransform()?.AnchoredPosition = pos.XY;

    public static RectTransform? GetRectTransform(this Transform transform) => transform as RectTransform;

    /// <summary>Makes it the last of its siblings, which UI draws on top.</summary>
    public static void SetTopSibling(this Transform transform) => transform.SetAsLastSibling();

    public static void SetSiblingIndex(this Transform transform, int index) => transform.SiblingIndex = index;

    public static void SetBottomSibling(this Transform transform) => transform.SetAsFirstSibling();

    public static void SetX(this Transform transform, float value) => transform.Position = transform.Position with { X = value };

    public static void SetY(this Transform transform, float value) => transform.Position = transform.Position with { Y = value };

    public static void SetZ(this Transform transform, float value) => transform.Position = transform.Position with { Z = value };

    /// <summary>Zeroes the position and the rotation in a space. The local scale becomes 1 in either.</summary>
    public static void Reset(this Transform transform, Space space = Space.Self)
    {
        if (space == Space.World)
        {
            (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }
        else if (space == Space.Self)
        {
            (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        transform.LocalScale = Vector3.One;
    }

    /// <summary>The earliest of the nearest; null when there is none.</summary>
    public static Transform? GetClosest(this Transform position, IEnumerable<Transform> otherPositions) =>
        otherPositions.MinBy(other => Vector3.Distance(position.Position, other.Position));

    /// <summary>The children go at the end of the frame, the last one first.</summary>
    public static void DestroyAllChildren(this Transform transform)
    {
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            transform.GetChild(i).Object.Destroy();
        }
    }

    /// <inheritdoc cref="DestroyAllChildren(Transform)"/>
    public static void DestroyAllChildren(this SceneObject gameObject) => DestroyAllChildren(gameObject.Transform);

    public static void DeActiveAllGameObject(this SceneObject[] gameObjects) =>
        Array.ForEach(gameObjects, each => each.SetActive(false));
}
