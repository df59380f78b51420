namespace Engine;

/// <summary>Moves <see cref="Content"/> inside <see cref="Viewport"/> by drag, inertia and wheel, on real time.</summary>
public class ScrollView : UiComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float SpeedKeptAfterASecond = 0.135f;
    private const float RestSpeed = 5;
    private const float SpringRate = 14;
    private const float SettledDistance = 0.1f;
    private const float OverstretchResistance = 0.55f;
    private const float VelocitySmoothing = 15;

    private Vector2 _pointerAtDragStart;
    private Vector2 _contentAtDragStart;
    private Vector2 _previousPosition;
    private (Vector2 Position, Vector2 HiddenSize)? _reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> at the end of a frame in which it changed; never by a setter.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The window on the content, usually with a <see cref="Mask"/>. It may be the view's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    public bool Inertia { get; set; } = true;

    /// <summary>Canvas units scrolled by one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>How fast the content's anchored position changes, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>An optional bar, which is hidden while all of the content is in view.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Dragged -= SetNormalizedPosition;
            field = value;
            field?.Dragged += SetNormalizedPosition;
        }
    }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => GetNormalizedPosition(Axis.Horizontal);
        set => ScrollTo(Axis.Horizontal, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => GetNormalizedPosition(Axis.Vertical);
        set => ScrollTo(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void RemoveValueListeners() => ValueChanged = null;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (Content?.Parent is RectTransform window)
        {
            IsDragging = true;
            Velocity = Vector2.Zero;
            _pointerAtDragStart = window.ScreenToLocal(pointer.PressPosition);
            _contentAtDragStart = _previousPosition = Content.AnchoredPosition;
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content?.Parent is not RectTransform window)
        {
            return;
        }

        var wanted = _contentAtDragStart + ((window.ScreenToLocal(pointer.Position) - _pointerAtDragStart) * Freedom);
        var excess = Excess(Content, wanted);
        var give = Movement == ScrollMovement.Elastic ? Overstretch(excess, window.Size) : Vector2.Zero;
        Content.AnchoredPosition = wanted - excess + give;
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (Content is null)
        {
            return;
        }

        // Most mice have one wheel, so it also drives a view that only scrolls sideways.
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        var wanted = Content.AnchoredPosition + (notches * WheelStep * Freedom);
        Content.AnchoredPosition = wanted - Excess(Content, wanted);
        Velocity = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        if (Content is not { } content)
        {
            return;
        }

        var seconds = Time.RealDelta;
        if (IsDragging && seconds > 0)
        {
            var speed = (content.AnchoredPosition - _previousPosition) / seconds;
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, Math.Min(1, seconds * VelocitySmoothing)) : Vector2.Zero;
        }
        else if (!IsDragging)
        {
            Coast(content, seconds);
        }

        _previousPosition = content.AnchoredPosition;
        ShowScrollbar(content);
        Report(content);
    }

    /// <summary>The part of a pull past the end that shows: less and less of it, and never more than the view's size.</summary>
    private static Vector2 Overstretch(Vector2 excess, Vector2 viewSize)
    {
        var pull = excess * OverstretchResistance;
        return pull / (Vector2.One + (Vector2.Abs(pull) / Vector2.Max(viewSize, Vector2.One)));
    }

    private void Coast(RectTransform content, float seconds)
    {
        var velocity = Velocity * Freedom * MathF.Pow(SpeedKeptAfterASecond, seconds);
        var position = content.AnchoredPosition + (velocity * seconds);
        var excess = Excess(content, position);
        var kept = Movement == ScrollMovement.Elastic ? MathF.Exp(-SpringRate * seconds) : 0;
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] != 0)
            {
                position[axis] -= Math.Abs(excess[axis]) < SettledDistance ? excess[axis] : excess[axis] * (1 - kept);
                velocity[axis] *= kept;
            }
        }

        Velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
        content.AnchoredPosition = position;
    }

    /// <summary>How far an anchored position of the content lies past the ends, along the axes that scroll.</summary>
    private Vector2 Excess(RectTransform content, Vector2 position)
    {
        var (atStart, hidden) = Travel(content);
        return Movement == ScrollMovement.Unrestricted
            ? Vector2.Zero
            : (position - Vector2.Clamp(position, atStart - hidden, atStart)) * Freedom;
    }

    /// <summary>
    /// The content's anchored position at the normalised position (0, 0), and how much of it is out of view. Content that is
    /// smaller than the view rests where its pivot meets the same point of the view.
    /// </summary>
    private (Vector2 AtStart, Vector2 Hidden) Travel(RectTransform content)
    {
        var view = (Viewport ?? RectTransform).Rect;
        var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        var corner = content.LocalPosition.XY + content.Rect.Min;
        var atStart = content.AnchoredPosition + view.Min - corner + (spare * content.Pivot);
        return (atStart, Vector2.Max(content.Size - view.Size, Vector2.Zero));
    }

    private float GetNormalizedPosition(Axis axis)
    {
        if (Content is null)
        {
            return 0;
        }

        var (atStart, hidden) = Travel(Content);
        return hidden[(int)axis] > 0 ? ((atStart - Content.AnchoredPosition) / hidden)[(int)axis] : Content.Pivot[(int)axis];
    }

    private void ScrollTo(Axis axis, float position)
    {
        Canvas.UpdateLayout();
        SetNormalizedPosition(axis, position);
    }

    private void SetNormalizedPosition(Axis axis, float position)
    {
        if (Content is not null)
        {
            var (atStart, hidden) = Travel(Content);
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)axis, (atStart - (hidden * position))[(int)axis]);
            Velocity = Velocity.WithElement((int)axis, 0);
        }
    }

    private void ShowScrollbar(RectTransform content)
    {
        if (Scrollbar is { } bar)
        {
            var hidden = Travel(content).Hidden[(int)bar.Axis];
            bar.Object.SetActive(hidden > 0);
            bar.Show(GetNormalizedPosition(bar.Axis), hidden > 0 ? 1 - (hidden / content.Size[(int)bar.Axis]) : 1);
        }
    }

    private void Report(RectTransform content)
    {
        var state = (content.AnchoredPosition, Travel(content).Hidden);
        if (_reported != state)
        {
            _reported = state;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }
}
