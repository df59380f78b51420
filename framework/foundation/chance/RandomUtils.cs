namespace Velk;

/// <summary>
/// Random numbers, vectors, colours and shuffles. They come from the engine's source unless a member says otherwise.
/// </summary>
public static class RandomUtils
{
    /// <summary>How far a float draw may pass its upper bound.</summary>
    private const float Overshoot = 0.0001f;

    private static Random _random = new();

    static RandomUtils() => ProcessState.OnReset(() => _random = new Random());

    public static bool RandomBool => Rng.Value > 0.5f;

    public static int RandomSign => RandomBool ? 1 : -1;

    /// <summary>Includes both ends.</summary>
    public static int RandomInt(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>Excludes <paramref name="max"/>. Separate calls may give the same number.</summary>
    public static int UniqueRandomInt(int min, int max) => Rng.Range(min, max);

    public static float RandomFloat(float min, float max) => Rng.Range(min, max + Overshoot);

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(RandomFloat(min.X, max.X), RandomFloat(min.Y, max.Y), RandomFloat(min.Z, max.Z));

    /// <summary>Every orientation is as likely as any other.</summary>
    public static Quaternion RandomRotation()
    {
        // A uniform point on the sphere of four dimensions: two circles that share the unit length between them.
        float share = Rng.Value;
        var (first, second) = (OnCircle(MathF.Sqrt(share)), OnCircle(MathF.Sqrt(1f - share)));
        return new Quaternion(first.X, first.Y, second.X, second.Y);
    }

    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>An opaque colour whose hue, saturation and value are each drawn evenly.</summary>
    public static Color RandomColorHSV()
    {
        var (hue, saturation, value) = (Rng.Value, Rng.Value, Rng.Value);
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float sectorOffset)
        {
            float sector = (sectorOffset + hue * 6f) % 6f;
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    /// <summary>A point inside a ball, seen from the front: denser towards the middle than a uniform point of the disc.</summary>
    public static Vector2 RandomUnitCircle(float radius) => RandomUnitSphere(radius * MathF.Cbrt(Rng.Value)).XY;

    /// <summary>A point on the sphere's surface.</summary>
    public static Vector3 RandomUnitSphere(float radius)
    {
        float z = Rng.Range(-1f, 1f);
        return OnCircle(MathF.Sqrt(1f - z * z)).WithZ(z) * radius;
    }

    /// <summary>Seeds the generator of the two <c>RandomSystem</c> draws, and no other.</summary>
    public static void InitSeed(int seed) => _random = new Random(seed);

    /// <summary>Includes both ends.</summary>
    public static int RandomSystem(int min, int max) => _random.Next(min, max + 1);

    public static float RandomSystem(float min, float max) => (max + Overshoot - min) * (float)_random.NextDouble() + min;

    /// <summary>From a fresh generator that no seed reaches.</summary>
    public static double GetRandomNumber(double minimum, double maximum) => (maximum - minimum) * new Random().NextDouble() + minimum;

    public static T GetRandom<T>(T[] arr) => arr[Rng.Range(0, arr.Length)];

    /// <summary>Shuffles the items between two indices, both included. An end that is out of range means the last item.</summary>
    public static void RandomRange<T>(IList<T>? list, int startIndex = 0, int endIndex = -1)
    {
        if (list is not { Count: > 0 })
        {
            return;
        }

        int last = endIndex < startIndex || endIndex >= list.Count ? list.Count - 1 : endIndex;
        for (int i = startIndex; i < last; i++)
        {
            Swap(list, i, Rng.Range(startIndex, last + 1));
        }
    }

    /// <summary>An even shuffle, from a fresh generator that no seed reaches.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var generator = new Random();
        for (int left = list.Count; left > 1; left--)
        {
            Swap(list, generator.Next(left), left - 1);
        }
    }

    private static Vector2 OnCircle(float radius) => Vector2.UnitX.Rotated(Rng.Range(0f, 360f)) * radius;

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
