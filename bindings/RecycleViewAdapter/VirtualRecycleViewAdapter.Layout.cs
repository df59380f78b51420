/*
 * Turns the item count and the pitch into the content's size, the scroll offset and the place of
 * each slot, with one set of formulas for both directions. UpdateContentSize takes the count and
 * sizes the content, and for a finite list SizeFiniteContent also decides whether it scrolls. The
 * length and offset helpers use the viewport and content unchecked, so callers test HasRectangles
 * or CanShowItems first.
 */
namespace Velk.Bindings;

public partial class VirtualRecycleViewAdapter<TModel, TView>
{
    private int _totalCount;

    private bool IsVertical => Direction == ScrollDirection.Vertical;

    private Axis ScrollAxis => IsVertical ? Axis.Vertical : Axis.Horizontal;

    private bool HasRectangles => Content.IsAlive() && Viewport.IsAlive();

    /// <summary>Whether there are items, and slots in which to show them.</summary>
    private bool CanShowItems => HasRectangles && GetCount() > 0 && ItemFullSize() > 0;

    private float ItemSize => IsVertical ? ItemHeight : ItemWidth;

    private float ViewLength => Along(Viewport!.Size);

    private float MaxOffset => Math.Max(0, Along(Content!.Size) - ViewLength);

    /// <summary>
    /// Grows towards the end of the list in both directions. The content moves up (positive Y) in a
    /// vertical list but left (negative X) in a horizontal one, hence the changed sign.
    /// </summary>
    private float Offset
    {
        get => IsVertical ? Content!.AnchoredPosition.Y : -Content!.AnchoredPosition.X;
        set => Content!.AnchoredPosition = Content.AnchoredPosition.WithElement((int)ScrollAxis, IsVertical ? value : -value);
    }

    /// <summary>The pitch: a row's size along the list, plus the spacing.</summary>
    public float ItemFullSize() => ItemSize + (IsVertical ? SpacingY : SpacingX);

    /// <summary>Sizes the content for the current count. A finite list that fits its viewport does not scroll.</summary>
    public void UpdateContentSize()
    {
        _totalCount = GetCount();
        if (!HasRectangles)
        {
            return;
        }

        // Counts the spacing after the last row too: 10 rows of 100 with a spacing of 10 make
        // 1100, so a viewport of 500 leaves a MaxOffset of 600.
        float length = ItemFullSize() * _totalCount;
        if (IsInfinite)
        {
            ScrollRect.Movement = ScrollMovement.Unrestricted;
            Content!.SetSize(ScrollAxis, length);
            return;
        }

        SizeFiniteContent(Content!, length);
        Canvas.UpdateLayout();
    }

    /// <summary>Keeps a finite list from being scrolled past its ends.</summary>
    public void ClampContentPosition()
    {
        if (!IsInfinite && HasRectangles)
        {
            Offset = WithinContent(Offset);
        }
    }

    private void SizeFiniteContent(RectTransform content, float length)
    {
        bool scrolls = _totalCount > 0 && length > ViewLength;
        content.Size = Viewport!.Size.WithElement((int)ScrollAxis, scrolls ? length : ViewLength);
        if (IsVertical)
        {
            ScrollRect.Vertical = scrolls;
        }
        else
        {
            ScrollRect.Horizontal = scrolls;
        }

        if (scrolls)
        {
            ClampContentPosition();
        }
        else
        {
            // A list that has shrunk may still be scrolled, and with scrolling off the player
            // could not bring it back.
            content.AnchoredPosition = Vector2.Zero;
        }
    }

    private void SetViewPosition(TView view, int index)
    {
        if (view.Transform is RectTransform rect)
        {
            // At a pitch of 110, slot 3 of a vertical list stands at Y -330. Negative slots of an
            // infinite list fall before the content's edge by the same formula.
            float start = ItemFullSize() * index;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = IsVertical ? Anchor.Top : Anchor.Left;
            rect.AnchoredPosition = IsVertical ? new Vector2(0, -start) : new Vector2(start, 0);
            rect.Size = new Vector2(ItemWidth, ItemHeight);
        }
    }

    private float WithinContent(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 vector) => vector[(int)ScrollAxis];
}
