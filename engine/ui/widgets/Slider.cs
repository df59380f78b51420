/*
 * Keeps a number within a range and shows it through the anchors of the fill and the handle.
 * Presses and drags turn the pointer's place on the track into a share of the range, which goes
 * through NormalizedValue to Value and so to SetValueSilently, which stores and draws it. Changing
 * a part or a bound only redraws, without raising ValueChanged.
 */
namespace Engine;

/// <summary>
/// A value that the player drags from left to right. The slider moves the horizontal anchors of <see cref="Fill"/> and
/// <see cref="Handle"/>, so each travels the width of its own parent.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public RectTransform? Fill
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public RectTransform? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 1;

    public float Value
    {
        // Limited again on reading, since the bounds may have moved after the value was stored. A
        // stored 8 reads as 5 while MaxValue is 5, and as 8 again once it is back at 10.
        get => Limit(_value);
        set
        {
            var before = Value;
            SetValueSilently(value);
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        // Lerp doesn't clamp, but Value does: in a range of 10 to 20, a share of 1.3 gives 23 and
        // is stored as 20.
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueSilently(float value)
    {
        _value = Limit(value);
        ShowValue();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed && AcceptsInput)
        {
            OnPress(pointer);
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        NormalizedValue = track.ScreenToNormalized(pointer.Position).X;
    }

    /// <summary>
    /// Unlike Math.Clamp this accepts reversed bounds, where MaxValue wins, so the bounds can be
    /// set in either order. NaN becomes MinValue.
    /// </summary>
    private float Limit(float value) => float.MinNumber(float.MaxNumber(value, MinValue), MaxValue);

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0 };
            fill.AnchorMax = fill.AnchorMax with { X = share };
        }

        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = share };
            handle.AnchorMax = handle.AnchorMax with { X = share };
        }
    }
}
