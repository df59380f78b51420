namespace Velk;

/// <summary>Names two axes of <see cref="Input.Axis"/>.</summary>
public sealed class Axis2DBinding
{
    public string axisX = "";
    public string axisY = "";

    public void SetAxisX(string newAxis) => axisX = newAxis;

    public void SetAxisY(string newAxis) => axisY = newAxis;
}
