namespace Engine;

/// <summary>Shows which part of a scroll view's content is in view, and scrolls it when dragged.</summary>
public class Scrollbar : Selectable, IDragHandler
{
    private const float SmallestHandle = 0.1f;

    private float _handleShare = 1;
    private float _handleStart;
    private float _grip;

    /// <summary>Raised with the normalised position that the player dragged the handle to.</summary>
    internal event Action<Axis, float>? Dragged;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>A child that is stretched over the bar; the bar moves its anchors.</summary>
    public RectTransform? Handle { get; set; }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            MoveTo(pointer);
        }
    }

    internal void Show(float position, float visibleShare)
    {
        _handleShare = Math.Clamp(visibleShare, SmallestHandle, 1);
        _handleStart = Math.Clamp(position, 0, 1) * (1 - _handleShare);
        if (Handle is { } handle)
        {
            handle.AnchorMin = Vector2.Zero.WithElement((int)Axis, _handleStart);
            handle.AnchorMax = Vector2.One.WithElement((int)Axis, _handleStart + _handleShare);
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var alongHandle = AlongBar(pointer) - _handleStart;
        _grip = alongHandle >= 0 && alongHandle <= _handleShare ? alongHandle : _handleShare / 2;
        MoveTo(pointer);
    }

    private float AlongBar(PointerEvent pointer) => RectTransform.ScreenToNormalized(pointer.Position)[(int)Axis];

    private void MoveTo(PointerEvent pointer)
    {
        if (_handleShare < 1)
        {
            Dragged?.Invoke(Axis, Math.Clamp((AlongBar(pointer) - _grip) / (1 - _handleShare), 0, 1));
        }
    }
}
