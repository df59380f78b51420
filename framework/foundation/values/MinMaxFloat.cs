namespace Velk;

/// <summary>A range of floats. Nothing keeps <see cref="min"/> below <see cref="max"/>.</summary>
public class MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    /// <summary>With <paramref name="randomize"/>, each end is its own draw from the given range.</summary>
    public MinMaxFloat(float min, float max, bool randomize)
        : this(randomize ? Rng.Range(min, max) : min, randomize ? Rng.Range(min, max) : max)
    {
    }

    /// <summary>Both ends can be drawn.</summary>
    public float RandomValue => Rng.Range(min, max);

    public float TimeAverage => (min + max) * 0.5f;

    public float Clamp(float value) => value < min ? min : value > max ? max : value;
}
