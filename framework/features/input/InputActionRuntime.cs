namespace Velk;

/// <summary>The state of one action in this frame. Times are on the scaled clock.</summary>
public sealed class InputActionRuntime(string id)
{
    /// <summary>The most seconds between two presses of one run of taps.</summary>
    public const float MultiTapWindow = 0.3f;

    private const float LongAgo = -100f;

    public float PressTime;
    public float LastPressTime = LongAgo;

    /// <summary>Whether it was pressed at the last update, its first frame included.</summary>
    public bool IsHoldPhysical;

    public bool IsConsumed;

    public string Id => id;
    public bool IsDown { get; set; }
    public bool IsUp { get; set; }
    public bool IsDoubleTap { get; set; }

    /// <summary>From the second frame of a press on.</summary>
    public bool IsHold { get; set; }

    public int ClickCount { get; set; }
    public float Axis { get; set; }
    public Vector2 Axis2D { get; set; }
    public Vector3 ScreenPosition { get; set; }
    public Vector3 WorldPosition { get; set; }
    public Vector3 Acceleration { get; set; }
    public Vector3 Gravity { get; set; }
    public Quaternion Rotation { get; set; }
    public MouseScrollDirection ScrollDir { get; set; }
    public Vector2 ScrollDelta { get; set; }
    public int TouchCount { get; set; }

    // These four are the application's to set; the module computes none of them.
    public bool IsTap { get; set; }
    public bool IsLongPress { get; set; }
    public TouchPhase TouchPhase { get; set; }
    public Vector2 DeltaPosition { get; set; }

    public float HoldDuration => IsHoldPhysical ? Time.Now - PressTime : 0f;
    public bool IsMultiTouch => TouchCount > 1;

    public void ResetFrame()
    {
        IsDown = IsUp = IsTap = IsDoubleTap = false;
        ScrollDir = MouseScrollDirection.None;
        DeltaPosition = Vector2.Zero;
    }

    /// <summary>Lets go of the action without a release.</summary>
    public void ForceCancel()
    {
        IsDown = IsHold = IsUp = IsDoubleTap = IsHoldPhysical = IsConsumed = false;
        ClickCount = 0;
        Axis = 0f;
        Axis2D = DeltaPosition = Vector2.Zero;
        ScreenPosition = WorldPosition = Vector3.Zero;
    }

    public void RegisterPress()
    {
        ClickCount = Time.Now - LastPressTime <= MultiTapWindow ? ClickCount + 1 : 1;
        IsDoubleTap = ClickCount == 2;
        LastPressTime = Time.Now;
        IsConsumed = false;
    }

    /// <summary>Whether a press that nobody has consumed lies at most so many seconds back.</summary>
    public bool DownBuffered(float time) => !IsConsumed && Time.Now - LastPressTime <= time;

    public void RemoveBuffer() => IsConsumed = true;
}
