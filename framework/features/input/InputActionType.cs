namespace Velk;

/// <summary>Every action reads its buttons and the devices; the two axis types also read their axes.</summary>
public enum InputActionType
{
    Button = 0,
    Axis = 1,
    Axis2D = 2,
    Vector3 = 3,
    Rotation = 4,
}
