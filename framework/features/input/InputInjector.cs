namespace Velk;

/// <summary>Presses actions from code. A press lasts until it is replaced or cleared.</summary>
public static class InputInjector
{
    private static readonly Dictionary<string, bool> injectedButtons = [];

    static InputInjector() => ProcessState.OnReset(Clear);

    public static void Inject(string id, bool pressed) => injectedButtons[id] = pressed;

    public static bool Get(string id) => injectedButtons.GetValueOrDefault(id);

    public static void Clear() => injectedButtons.Clear();
}
