namespace Engine;

/// <summary>
/// Hears a press. Like every pointer event it bubbles: it goes to the object that was hit or, failing that, to its nearest
/// ancestor with an enabled handler. Colliders in the world are hit where no UI covers them.
/// </summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its object, wherever and however it ends.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its object and did not turn into another object's drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer arrive over its object or any descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave its object and all descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a drag begin, on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears every move of a held pointer, once it has left the place where it was pressed.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears a drag end, on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel turn while the pointer is over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
