namespace Velk.Bindings;

/// <summary>Knows whether the scroll view on its object is being dragged.</summary>
public class ScrollDragState : Component, IBeginDragHandler, IEndDragHandler
{
    public bool IsDragging { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => IsDragging = true;

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    // A list that is hidden in mid-drag never hears the end of it.
    protected override void OnDisabled() => IsDragging = false;
}
