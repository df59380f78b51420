namespace Velk;

/// <summary>A range of integers. Nothing keeps <see cref="min"/> below <see cref="max"/>.</summary>
public class MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>The upper end is never drawn.</summary>
    public int RandomValue => Rng.Range(min, max);

    public float Clamp(int value) => value < min ? min : Math.Min(value, max);
}
