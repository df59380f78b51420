namespace Engine;

/// <summary>An on-screen stick. It reports how far the pointer is held from the centre of its rectangle.</summary>
public class Joystick : Selectable, IDragHandler
{
    /// <summary>The knob, anchored at the centre of the joystick.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the knob travels, as a share of the radius.</summary>
    public float HandleRange { get; set; } = 0.6f;

    /// <summary>Tilts shorter than this count as none.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>The tilt, at most 1 long; zero when let go.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    /// <summary>Returns the stick to its centre until the pointer moves it again.</summary>
    public void Recenter() => Tilt(Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            OnPress(pointer);
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var tilt = ((RectTransform.ScreenToNormalized(pointer.Position) * 2) - Vector2.One) / HandleRange;
        Tilt(tilt.Length() > 1 ? Vector2.Normalize(tilt) : tilt);
    }

    protected override void OnRelease() => Recenter();

    private void Tilt(Vector2 tilt)
    {
        Direction = tilt.Length() > DeadZone ? tilt : Vector2.Zero;
        Handle?.AnchoredPosition = tilt * HandleRange * RectTransform.Size / 2;
    }
}
