/*
 * Builds one state per configured action at start-up, then refreshes them all in each frame. A
 * frame has two passes: the first clears the one-frame flags of the allowed actions, the second
 * reads axes, buttons, pointer and sensors into each state, or cancels it when the context refuses
 * the action. Press and release listeners run inside the second pass, so they can see actions that
 * are still to be updated. Callers reach the states through Get.
 */
namespace Velk;

/// <summary>The input module: once a frame it turns the devices into the states of named actions.</summary>
public class InputDeviceManager : GameFrameworkComponent
{
    private const float DistanceFromCamera = 10f;

    private readonly Dictionary<string, InputActionRuntime> runtime = [];

    /// <summary>The definition that each action follows, in the order of the asset: one per id, so one update a frame.</summary>
    private readonly OrderedDictionary<string, InputActionDefinition> definitions = [];
    private InputConfigSO? config;
    /// <summary>
    /// Stays false without a config, so frames do nothing and Get finds no action.
    /// </summary>
    private bool isInit;

    static InputDeviceManager() => ProcessState.OnReset(() => OnActionDown = OnActionUp = null);

    public static event Action<string>? OnActionDown;

    /// <summary>Not raised for an action that a context cancels.</summary>
    public static event Action<string>? OnActionUp;

    public override void OnInit()
    {
        config = Main.Instance?.configInit?.data?.inputConfigSO;
        if (config is null)
        {
            MyLogger.LogWarning("InputDeviceManager: InputConfigSO is not assigned in Main config.");
            return;
        }

        Input.MultiTouchEnabled = config.enableMultiTouch;
        foreach (var action in config.Actions.Where(action => !string.IsNullOrEmpty(action.id)))
        {
            MyLogger.LogWarningIf(definitions.ContainsKey(action.id),
                $"InputDeviceManager: the action '{action.id}' is defined more than once; its last definition is used.");
            runtime[action.id] = new InputActionRuntime(action.id);
            // A repeated id replaces the definition but keeps the place of the first one in the
            // update order.
            definitions[action.id] = action;
        }

        isInit = true;
    }

    public InputActionRuntime? Get(string? id) => id is null ? null : runtime.GetValueOrDefault(id);

    protected override void OnFrame()
    {
        if (!isInit)
        {
            return;
        }

        // Cleared before any update, so a listener does not find last frame's IsDown on an allowed
        // action whose turn comes later.
        foreach (var (id, state) in runtime)
        {
            if (InputContextManager.Allow(id))
            {
                state.ResetFrame();
            }
        }

        foreach (var (id, action) in definitions)
        {
            Update(action, runtime[id]);
        }
    }

    private static void ReadAxes(InputActionDefinition action, InputActionRuntime state)
    {
        if (action.IsAxis())
        {
            state.Axis = Input.Axis(action.axisBinding?.axis);
        }
        else if (action.IsAxis2D())
        {
            state.Axis2D = new Vector2(Input.Axis(action.axis2DBinding?.axisX), Input.Axis(action.axis2DBinding?.axisY));
        }
    }

    // A listener that fails is logged; otherwise the same press would be announced in every frame.
    private static void ReadButtons(InputActionDefinition action, InputActionRuntime state)
    {
        // An injected press and a held binding count as one: the release comes only when both are
        // off.
        bool isPressed = InputInjector.Get(state.Id) || action.buttonBindings.Exists(static binding => binding.IsHeld);
        if (isPressed && !state.IsHoldPhysical)
        {
            state.IsDown = true;
            state.PressTime = Time.Now;
            state.RegisterPress();
            Log.Guard(state.Id, OnActionDown);
        }
        else if (!isPressed && state.IsHoldPhysical)
        {
            state.IsUp = true;
            Log.Guard(state.Id, OnActionUp);
        }

        // Needs the previous frame's IsHoldPhysical, so it must precede the next line: a press
        // gives IsDown with IsHold false in frame 1, and IsHold true in frame 2.
        state.IsHold = isPressed && state.IsHoldPhysical;
        state.IsHoldPhysical = isPressed;
    }

    private static void ReadSensors(InputActionRuntime state)
    {
        state.TouchCount = Input.TouchCount;
        state.Acceleration = Input.Acceleration;
        // Without a gyroscope, rotation and gravity keep their earlier values.
        if (Input.Gyroscope is { } gyroscope)
        {
            (state.Rotation, state.Gravity) = gyroscope;
        }
    }

    private void Update(InputActionDefinition action, InputActionRuntime state)
    {
        // Asked again because a listener may have changed the context since the first pass.
        // Cancelling also forgets the hold, so a key still held when the action is allowed again
        // counts as a new press.
        if (!InputContextManager.Allow(state.Id))
        {
            state.ForceCancel();
            return;
        }

        ReadAxes(action, state);
        ReadButtons(action, state);
        ReadPointer(state);
        ReadSensors(state);
    }

    private void ReadPointer(InputActionRuntime state)
    {
        state.ScreenPosition = Input.PointerPosition.WithZ();
        state.ScrollDelta = Input.Wheel;
        // With no vertical turn, the None set by ResetFrame stands.
        if (Input.Wheel.Y != 0f)
        {
            state.ScrollDir = Input.Wheel.Y > 0f ? MouseScrollDirection.Up : MouseScrollDirection.Down;
        }

        // A destroyed camera gives way to the main one; with neither, the last world position
        // stays.
        if ((config?.cameraDetection is { IsDestroyed: false } chosen ? chosen : Camera.Main) is { } camera)
        {
            state.WorldPosition = camera.ScreenToWorld(new Vector3(Input.PointerPosition, DistanceFromCamera));
        }
    }
}
