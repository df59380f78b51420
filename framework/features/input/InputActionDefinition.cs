namespace Velk;

/// <summary>An action and what it is bound to. One without an id is ignored.</summary>
public sealed class InputActionDefinition
{
    public string id = "";
    public InputActionType actionType;
    public List<ButtonBinding> buttonBindings = [];
    public AxisBinding? axisBinding;
    public Axis2DBinding? axis2DBinding;

    public bool IsButton() => actionType == InputActionType.Button;

    public bool IsAxis() => actionType == InputActionType.Axis;

    public bool IsAxis2D() => actionType == InputActionType.Axis2D;

    public void AddButtonBinding() => buttonBindings.Add(new ButtonBinding());
}
