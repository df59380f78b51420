namespace Engine;

/// <summary>
/// A transform with a rectangle, held to its parent's rectangle by two anchors. Anchors and pivot run from (0, 0) at the bottom
/// left to (1, 1) at the top right. Under a parent without a rectangle the anchored position is simply the local position.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Where the pivot is, relative to the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The size as it comes out. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner, relative to <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, relative to <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The screen pixels that the rectangle spans.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    internal override Vector2 PlacedPosition
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    private Camera? ViewingCamera => Object.GetInParents<Canvas>()?.ViewingCamera;

    /// <summary>Sets the size along one axis and keeps the anchors.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>The screen pixels that a part of local space spans.</summary>
    public Rect ToScreen(Rect local)
    {
        var inWorld = local.Transformed(LocalToWorld2D);
        return ViewingCamera is { } camera
            ? Rect.FromCorners(camera.WorldToScreen(inWorld.Min), camera.WorldToScreen(inWorld.Max))
            : inWorld;
    }

    /// <summary>The point of local space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        InverseTransformPoint((ViewingCamera?.ScreenToWorld(screenPoint) ?? screenPoint).WithZ()).XY;

    /// <summary>A screen point as a share of the rectangle: (0, 0) at its bottom left and (1, 1) at its top right.</summary>
    public Vector2 ScreenToNormalized(Vector2 screenPoint) => (ScreenToLocal(screenPoint) - Rect.Min) / Vector2.Max(Size, Vector2.One);

    internal bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld2D, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            Invalidate();
        }
    }
}
