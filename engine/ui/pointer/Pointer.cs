/*
 * Turns the frame's mouse input into calls on handler components. RunFrame drives it: hover comes
 * first, then a press or a drag, then a release, then the wheel. BeginPress picks the targets for
 * press, click and drag once, by searching upwards with Nearest, and the static fields hold them
 * until EndPress, so a gesture keeps its targets wherever the pointer goes. BeginDrag may drop the
 * click and release the pressed object early. Every notification leaves through Send.
 */
namespace Engine;

/// <summary>Sends what the mouse does to the UI under it, or else to a collider in the world.</summary>
public static class Pointer
{
    private const float DragThresholdInInches = 1f / 16;

    /// <summary>
    /// The object under the pointer and its ancestors, as of the last Hover; comparing against it
    /// yields the enter and exit events.
    /// </summary>
    private static readonly List<SceneObject> Hovered = [];
    private static Vector2 _pressPosition;
    private static bool _wasSuspended;
    private static bool _isDragging;
    /// <summary>
    /// The object still owed a pointer up; null once that is sent.
    /// </summary>
    private static SceneObject? _pressed;
    /// <summary>
    /// Null when the press hit no click handler, or when its click was cancelled.
    /// </summary>
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;

    /// <summary>
    /// A reset forgets the targets without sending exit, up or end events. The press position may
    /// stay, as the next press overwrites it.
    /// </summary>
    static Pointer() => ProcessState.OnReset(() =>
    {
        Hovered.Clear();
        _pressed = _clickable = _draggable = null;
        _isDragging = _wasSuspended = false;
    });

    public static bool IsOverUi => HitUi(Input.PointerPosition) is not null;

    private static PointerEvent Current => new(Input.PointerPosition, _pressPosition, Input.PointerDelta, Input.Wheel);

    /// <summary>The object of the foremost graphic that takes the pointer at a screen point.</summary>
    public static SceneObject? HitUi(Vector2 screenPoint) => Canvases.HitTest(screenPoint)?.Object;

    /// <summary>What a press at a screen point would land on: UI, or else the foremost collider that wants presses.</summary>
    public static SceneObject? Hit(Vector2 screenPoint) => HitUi(screenPoint) ?? HitWorld(screenPoint);

    /// <summary>The object itself or its nearest ancestor, whichever first has an enabled handler of a kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? hit) where THandler : class
    {
        // An object whose handlers are all disabled is passed over, and the search goes on to its
        // parent.
        for (var candidate = hit; candidate is not null; candidate = candidate.Parent)
        {
            foreach (var component in candidate.Components)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>The press in progress will not end in a click.</summary>
    internal static void CancelClick() => _clickable = null;

    internal static void RunFrame()
    {
        // Suspending or resuming ends a press in progress. Releasing over nothing sends pointer up
        // and the end of a drag, but no click.
        if (_wasSuspended != Application.IsSuspended)
        {
            _wasSuspended = Application.IsSuspended;
            EndPress(releasedOver: null);
        }

        var under = HitUi(Input.PointerPosition);
        Hover(under);
        if (Input.Mouse.WasPressed(MouseButton.Left))
        {
            BeginPress(under ?? HitWorld(Input.PointerPosition));
        }
        else if (_draggable is not null && Input.PointerDelta != Vector2.Zero)
        {
            Drag();
        }

        // Not an else of the press above, so a press and release within one frame still make a
        // click.
        if (Input.Mouse.WasReleased(MouseButton.Left))
        {
            EndPress(under ?? HitWorld(Input.PointerPosition));
        }

        if (Input.Wheel != Vector2.Zero)
        {
            Send<IWheelHandler>(Nearest<IWheelHandler>(under), static handler => handler.OnWheel(Current));
        }
    }

    /// <summary>Only colliders that want presses count, and of those the lowest stands in front.</summary>
    private static SceneObject? HitWorld(Vector2 screenPoint)
    {
        if (Application.IsSuspended || Camera.Main is not { } camera)
        {
            return null;
        }

        var colliders = new List<Collider>();
        Physics.OverlapPoint(camera.ScreenToWorld(screenPoint), colliders);
        // MinBy gives null when no collider qualifies, which callers take as hitting nothing.
        return colliders.Select(collider => collider.Object).Where(WantsPresses).MinBy(hit => hit.Transform.Position.Y);
    }

    /// <summary>
    /// A handler for pointer up, enter, exit or wheel alone does not make a collider count.
    /// </summary>
    private static bool WantsPresses(SceneObject hit) =>
        (Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerClickHandler>(hit) ?? Nearest<IDragHandler>(hit)) is not null;

    private static void Hover(SceneObject? under)
    {
        // Runs backwards because entries are removed on the way. Exits are all sent before the
        // first enter.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (under is null || !under.Transform.IsChildOf(left.Transform))
            {
                Hovered.RemoveAt(i);
                Send<IPointerExitHandler>(left, static handler => handler.OnPointerExit(Current));
            }
        }

        for (var entered = under; entered is not null; entered = entered.Parent)
        {
            // Ancestors shared with the previous position are still listed, so moving between two
            // buttons of a panel does not enter the panel again.
            if (!Hovered.Contains(entered))
            {
                Hovered.Add(entered);
                Send<IPointerEnterHandler>(entered, static handler => handler.OnPointerEnter(Current));
            }
        }
    }

    private static void BeginPress(SceneObject? hit)
    {
        // The position and all targets are set before the handlers run, since Current reads the
        // position and a CancelClick during pointer down must find the click already chosen.
        _pressPosition = Input.PointerPosition;
        _pressed = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        _clickable = Nearest<IPointerClickHandler>(hit);
        _draggable = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(_pressed, static handler => handler.OnPointerDown(Current));
    }

    private static void Drag()
    {
        // What was pressed itself, such as a slider, follows at once; an ancestor waits, so that a shaky click stays a click.
        var threshold = _draggable == _pressed ? 0 : DragThresholdInInches * Screen.Dpi;
        // At 160 dots per inch the threshold is 10 pixels. Once a drag has begun, the distance no
        // longer matters, so moving back to the start does not interrupt it.
        if (!_isDragging && Vector2.Distance(Input.PointerPosition, _pressPosition) >= threshold)
        {
            BeginDrag();
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_draggable, static handler => handler.OnDrag(Current));
        }
    }

    private static void BeginDrag()
    {
        _isDragging = true;
        // An object that handles both click and drag keeps its click, even after being dragged, if
        // released over itself.
        if (_clickable != _draggable)
        {
            CancelClick();
        }

        // The pressed object gets its pointer up now, as another object takes over; the cleared
        // field keeps EndPress from sending a second.
        if (_pressed != _draggable)
        {
            ReleasePressed();
        }

        Send<IBeginDragHandler>(_draggable, static handler => handler.OnBeginDrag(Current));
    }

    private static void EndPress(SceneObject? releasedOver)
    {
        // Click and drag targets are copied to locals and the fields cleared before any handler
        // runs. The order is up, click, end of drag.
        var clicked = Nearest<IPointerClickHandler>(releasedOver) == _clickable ? _clickable : null;
        var dragged = _isDragging ? _draggable : null;
        _clickable = _draggable = null;
        _isDragging = false;
        ReleasePressed();
        Send<IPointerClickHandler>(clicked, static handler => handler.OnPointerClick(Current));
        Send<IEndDragHandler>(dragged, static handler => handler.OnEndDrag(Current));
    }

    private static void ReleasePressed()
    {
        Send<IPointerUpHandler>(_pressed, static handler => handler.OnPointerUp(Current));
        _pressed = null;
    }

    /// <summary>
    /// Reaches all enabled handlers of the kind on this one object and does not climb; callers
    /// choose the target with Nearest. A null target is ignored.
    /// </summary>
    private static void Send<THandler>(SceneObject? target, Action<THandler> notify) where THandler : class
    {
        foreach (var component in target is null ? [] : target.Components)
        {
            if (component is THandler handler && component.IsActiveAndEnabled)
            {
                Log.Guard(handler, notify);
            }
        }
    }
}
