namespace Engine;

/// <summary>The state of the keyboard and the pointer in this frame. Positions are window pixels from the lower left corner.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = new();
    private static readonly List<InputEvent> TypedThisFrame = [];
    private static readonly ButtonStates<Key> NoKeys = new();
    private static bool _wasKeyboardOwned;

    /// <summary>The keys as the game sees them: none while a text field has the keyboard.</summary>
    public static ButtonStates<Key> Keys => _wasKeyboardOwned || KeyboardOwner.IsAlive() ? NoKeys : RawKeys;

    /// <summary>The keys as the <see cref="KeyboardOwner"/> sees them.</summary>
    public static ButtonStates<Key> RawKeys { get; private set; } = new();

    public static ButtonStates<MouseButton> Mouse { get; private set; } = new();

    /// <summary>The component that takes the whole keyboard, if any. The frame in which it lets go is still its own.</summary>
    public static Component? KeyboardOwner { get; set; }

    /// <summary>This frame's <see cref="TextTyped"/> events and key presses, repeats included, in order.</summary>
    public static IReadOnlyList<InputEvent> Typed => TypedThisFrame;

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static Vector2 Wheel { get; private set; }
    public static Vector3 Acceleration { get; private set; }
    public static Vector3 RotationRate { get; private set; }

    /// <summary>The latest reading; null on a device without a gyroscope.</summary>
    public static GyroscopeSensed? Gyroscope { get; private set; }

    /// <summary>Whether a host with a touch screen may report more than one finger.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static int TouchCount => FirstTouch is null ? 0 : 1;

    /// <summary>-1, 0 or 1, from A and D or the arrows.</summary>
    public static float Horizontal => Held(Key.D, Key.Right) - Held(Key.A, Key.Left);

    /// <summary>-1, 0 or 1, from S and W or the arrows.</summary>
    public static float Vertical => Held(Key.W, Key.Up) - Held(Key.S, Key.Down);

    /// <summary>The left mouse button as a finger: present from its press to the frame of its release.</summary>
    public static Touch? FirstTouch => Mouse.IsHeld(MouseButton.Left) || Mouse.WasReleased(MouseButton.Left)
        ? new Touch(PointerPosition, PointerDelta, FirstTouchPhase)
        : null;

    private static TouchPhase FirstTouchPhase =>
        Mouse.WasPressed(MouseButton.Left) ? TouchPhase.Began
        : Mouse.WasReleased(MouseButton.Left) ? TouchPhase.Ended
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>An axis by its name, unsmoothed. An unknown one is 0.</summary>
    public static float Axis(string? name) => name switch
    {
        "Horizontal" => Horizontal,
        "Vertical" => Vertical,
        "PointerX" => PointerDelta.X,
        "PointerY" => PointerDelta.Y,
        "Wheel" => Wheel.Y,
        _ => 0f,
    };

    internal static void Enqueue(InputEvent input) => Waiting.Enqueue(input);

    /// <summary>
    /// Applies the events that have arrived. A frame ends at a mouse button and before the second change of one key, so that even
    /// the quickest click or tap is seen going down in one frame, where it happened, and up in a later one.
    /// </summary>
    internal static void BeginFrame()
    {
        RawKeys.BeginFrame();
        Mouse.BeginFrame();
        TypedThisFrame.Clear();
        PointerDelta = Wheel = Vector2.Zero;
        _wasKeyboardOwned = KeyboardOwner.IsAlive();
        while (Waiting.TryPeek(out var next) && !(next is KeyChanged key && RawKeys.HasChanged(key.Key)))
        {
            Apply(Waiting.Dequeue());
            if (next is MouseButtonChanged)
            {
                break;
            }
        }
    }

    internal static void Reset()
    {
        Waiting.Clear();
        TypedThisFrame.Clear();
        RawKeys = new();
        Mouse = new();
        KeyboardOwner = null;
        _wasKeyboardOwned = false;
        PointerPosition = PointerDelta = Wheel = Vector2.Zero;
        Acceleration = RotationRate = Vector3.Zero;
        Gyroscope = null;
        MultiTouchEnabled = true;
    }

    /// <summary>The window lost the focus and will not hear of the releases.</summary>
    internal static void ReleaseAll()
    {
        Waiting.Clear();
        RawKeys.ReleaseAll();
        foreach (var button in Enum.GetValues<MouseButton>().Where(Mouse.IsHeld))
        {
            Waiting.Enqueue(new MouseButtonChanged(button, IsDown: false));
        }
    }

    private static float Held(Key key, Key alternative) => Keys.IsHeld(key) || Keys.IsHeld(alternative) ? 1f : 0f;

    private static void Apply(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved:
                PointerDelta += moved.Position - PointerPosition;
                PointerPosition = moved.Position;
                break;
            case MouseButtonChanged button:
                Mouse.Set(button.Button, button.IsDown);
                break;
            case WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case KeyChanged key:
                RawKeys.Set(key.Key, key.IsDown);
                break;
            case MotionSensed motion:
                (Acceleration, RotationRate) = motion;
                break;
            case GyroscopeSensed gyroscope:
                Gyroscope = gyroscope;
                break;
        }

        if (input is TextTyped or KeyChanged { IsDown: true })
        {
            TypedThisFrame.Add(input);
        }
    }
}
