namespace Engine;

/// <summary>A range that each particle draws its own value from. A plain number is a range of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
