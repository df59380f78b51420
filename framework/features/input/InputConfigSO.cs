namespace Velk;

/// <summary>The actions of the input module. Those added after its start-up are not seen.</summary>
public sealed class InputConfigSO
{
    public bool enableMultiTouch = true;

    /// <summary>Turns the pointer into a world position; the main camera when not set.</summary>
    public Camera? cameraDetection;

    public List<InputActionDefinition> actions = [];

    public string Name => nameof(InputConfigSO);

    public IReadOnlyList<InputActionDefinition> Actions => actions;
}
