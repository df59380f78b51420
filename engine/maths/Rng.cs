namespace Engine;

/// <summary>The game's random source. The host seeds it, so one seed repeats one run.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _source = new();

    /// <summary>0..1, both included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Runs work that seeds the source for its own ends, and then goes on with the run's sequence where it was.</summary>
    public static T Aside<T>(Func<T> work)
    {
        var source = _source;
        _source = new Random(0);
        try
        {
            return work();
        }
        finally
        {
            _source = source;
        }
    }

    /// <summary>Excludes <paramref name="max"/>; gives <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    /// <summary>Includes both bounds and accepts them in either order.</summary>
    /// <remarks>The sum can round past the far bound, by a step of the last digit, unless it is held to it.</remarks>
    public static float Range(float from, float to) =>
        Math.Clamp(from + ((to - from) * Value), MathF.Min(from, to), MathF.Max(from, to));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
