/*
 * Evaluate finds the two keyframes around a time and Between blends them by value and tangent,
 * which relies on the keys being sorted at construction.
 */
namespace Engine;

/// <summary>A cubic Hermite curve through keyframes, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Two keys at the same time get a level slope instead of a division by zero.
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>The curve's value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        for (var i = 0; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                return i == 0 ? _keys[0].Value : Between(_keys[i - 1], _keys[i], time);
            }
        }

        return _keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        // Never zero, since Evaluate only passes keys with from.Time <= time < to.Time.
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Zero at both keys, so tangents shape only the way between. Linear from (0, 0) to (1, 1)
        // at 0.25 gives 0.15625 + 0.09375 = 0.25.
        var bend = span * t * rest * ((from.OutTangent * rest) - (to.InTangent * t));
        return from.Value + ((to.Value - from.Value) * t * t * (3 - (2 * t))) + bend;
    }
}
