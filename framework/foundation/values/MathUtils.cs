using System.Globalization;

namespace Velk;

/// <summary>Angles, directions and number texts. Angles are in degrees.</summary>
public static partial class MathUtils
{
    private const float FullTurn = 360f;
    private const float HalfTurn = 180f;

    /// <summary>Fixed point, with <paramref name="deci"/> decimals.</summary>
    public static string FloatToString(float value, int deci) => value.ToString($"F{deci}", CultureInfo.CurrentCulture);

    /// <summary>Brings angles above 180 down; negative ones only lose their whole turns, so the result lies in (-360, 180].</summary>
    public static float WrapAngle(float angle)
    {
        float withinTurn = angle % FullTurn;
        return withinTurn > HalfTurn ? withinTurn - FullTurn : withinTurn;
    }

    /// <summary>The unit vector from start to end; zero when they all but coincide.</summary>
    public static Vector3 GetDirection(Vector3 start, Vector3 end) => (end - start).Normalized;

    /// <summary>The reverse of the way from end to start, and so the same as <see cref="GetDirection"/>.</summary>
    public static Vector3 ReverseVector(Vector3 start, Vector3 end) => GetDirection(start, end);

    public static Vector3 GetVectorFromAngle(float angle) => Rotate(Vector2.UnitX, angle).WithZ();

    /// <summary>In [0, 360), counter-clockwise from the X axis.</summary>
    public static float GetAngleFromVectorFloat(Vector3 dir)
    {
        float angle = AngleOf(dir.Normalized.XY);
        return angle < 0f ? (angle + FullTurn) % FullTurn : angle;
    }

    /// <summary>The angle of the way from end to start, in the plane of X and Z.</summary>
    public static float GetAngle(Vector3 start, Vector3 end) => AngleOf(new Vector2(start.X - end.X, start.Z - end.Z));

    /// <summary>The angle of the way from end to start.</summary>
    public static float GetAngle(Vector2 start, Vector2 end) => AngleOf(start - end);

    /// <summary>Zero counts as positive.</summary>
    public static int Sign(double value) => value >= 0 ? 1 : -1;

    public static string IntToHex(uint crc) => $"{crc:X}";

    /// <summary>Hexadecimal digits only, without a prefix; anything else throws.</summary>
    public static uint HexToInt(string crc) => uint.Parse(crc, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees) => v.Rotated(degrees);

    /// <summary>The rotated offset from the centre: the centre is not added back.</summary>
    public static Vector2 RotateAround(Vector2 center, Vector2 point, float angle) => Rotate(point - center, angle);

    /// <summary>
    /// This frame's share of the turn to face straight up or down, towards the target. It is returned, not applied.
    /// </summary>
    public static Quaternion LookAtToTarget2D(Transform transform, Transform target, float speedSmoothLookAt) =>
        TurnTowards(transform, GetDirection(transform.Position, target.Position) * Vector3.UnitY, speedSmoothLookAt);

    /// <summary>This frame's share of the turn about Y to face the target. It is returned, not applied.</summary>
    public static Quaternion LookAtToTarget3D(Transform transform, Transform target, float speedSmoothLookAt) =>
        TurnTowards(transform, GetDirection(transform.Position, target.Position) with { Y = 0f }, speedSmoothLookAt);

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;

    private static Quaternion TurnTowards(Transform transform, Vector3 forward, float speed) =>
        Quaternion.Slerp(transform.Rotation, Facing(forward), Maths.Clamp01(Time.Delta * speed));

    /// <summary>The rotation without roll that turns the Z axis to a direction; none for the zero vector.</summary>
    private static Quaternion Facing(Vector3 forward)
    {
        float level = float.Hypot(forward.X, forward.Z);
        float yaw = level == 0f ? 0f : MathF.Atan2(forward.X, forward.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, -MathF.Atan2(forward.Y, level), 0f);
    }
}
