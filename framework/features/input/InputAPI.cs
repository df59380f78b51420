namespace Velk;

/// <summary>Reads actions by id. Without the input module, or for an unknown id, everything is false or zero.</summary>
public static class InputAPI
{
    public static InputActionRuntime? Get(string id) => Main.InputDevice.IsAlive() ? Main.InputDevice.Get(id) : null;

    public static void Set(string id, bool state) => InputInjector.Inject(id, state);

    /// <summary>On an action with an axis binding, the value lasts only until the next frame.</summary>
    public static void Set(string id, float value) => Get(id)?.Axis = value;

    /// <inheritdoc cref="Set(string, float)"/>
    public static void Set(string id, Vector2 value) => Get(id)?.Axis2D = value;

    public static bool Down(string id) => Get(id)?.IsDown ?? false;

    public static bool Hold(string id) => Get(id)?.IsHold ?? false;

    public static bool Up(string id) => Get(id)?.IsUp ?? false;

    public static bool DoubleTap(string id) => Get(id)?.IsDoubleTap ?? false;

    public static Vector2 Axis(string id) => Get(id)?.Axis2D ?? default;

    public static Vector2 ScreenPos(string id) => Get(id)?.ScreenPosition.XY ?? default;

    public static Vector3 WorldPos(string id) => Get(id)?.WorldPosition ?? default;

    public static Vector2 Delta(string id) => Get(id)?.DeltaPosition ?? default;

    public static int Touches(string id) => Get(id)?.TouchCount ?? 0;

    public static bool DownBuffered(string id, float time) => Get(id)?.DownBuffered(time) ?? false;

    public static void RemoveBuffer(string id) => Get(id)?.RemoveBuffer();
}
