namespace Velk;

/// <summary>Names an axis of <see cref="Input.Axis"/>.</summary>
public sealed class AxisBinding
{
    public string axis = "";

    public void SetAxis(string newAxis) => axis = newAxis;
}
