/*
 * Keeps one process-wide context, which InputDeviceManager checks for an action before it resets,
 * updates or cancels that action's state.
 */
namespace Velk;

/// <summary>Mutes groups of actions.</summary>
public static class InputContextManager
{
    private const string UiPrefix = "UI_";

    static InputContextManager() => ProcessState.OnReset(() => Current = InputContext.Gameplay);

    public static InputContext Current { get; set; }

    public static void Set(InputContext context) => Current = context;

    /// <summary>
    /// The prefix match is case-sensitive: in the UI context "UI_Back" is heard and "ui_Back" is
    /// not.
    /// </summary>
    public static bool Allow(string actionId) => Current switch
    {
        InputContext.UI => actionId.StartsWith(UiPrefix, StringComparison.Ordinal),
        InputContext.Cutscene => false,
        _ => true,
    };
}
