namespace Engine;

/// <summary>How much a flat transformation enlarges.</summary>
public static class PlaneGeometry
{
    /// <summary>How long a unit step along each local axis becomes.</summary>
    public static Vector2 AxisLengths(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The larger of <see cref="AxisLengths"/>.</summary>
    public static float Magnification(this in Matrix3x2 matrix)
    {
        var lengths = matrix.AxisLengths();
        return MathF.Max(lengths.X, lengths.Y);
    }
}
