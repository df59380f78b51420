/*
 * Lets code react to pointer events by adding callbacks to a list instead of writing a component.
 * Each handler method tags its event with a PointerEventType and hands it to Raise, which calls
 * the entries registered for that type.
 */
namespace Engine;

public enum PointerEventType
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Wheel,
}

/// <summary>Passes pointer events on to callbacks. It takes every kind, so none bubbles past it to an ancestor.</summary>
public sealed class PointerTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>
    /// May hold several entries of one type, which run in list order; an entry added twice is
    /// called twice.
    /// </summary>
    public List<(PointerEventType Type, Action<PointerEvent> Callback)> Entries { get; } = [];

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.Enter, pointer);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.Exit, pointer);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.Down, pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.Up, pointer);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.Click, pointer);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => Raise(PointerEventType.BeginDrag, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Raise(PointerEventType.Drag, pointer);

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => Raise(PointerEventType.EndDrag, pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer) => Raise(PointerEventType.Wheel, pointer);

    /// <summary>
    /// FindAll copies the matches first, so a callback may add or remove entries while it runs;
    /// such changes count from the next event on. With no match, nothing happens.
    /// </summary>
    private void Raise(PointerEventType type, PointerEvent pointer) =>
        Entries.FindAll(entry => entry.Type == type).ForEach(entry => entry.Callback(pointer));
}
