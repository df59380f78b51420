namespace Engine;

/// <summary>The scales at which pictures are rasterised. They include what 720, 1080, 1440 and 2160 lines need exactly.</summary>
internal static class DetailLevels
{
    /// <summary>A picture may be stretched this much, so that a breathing animal stays on one level.</summary>
    private const float Tolerance = 1.08f;

    private static readonly float[] Scales =
        [1 / 12f, 1 / 6f, 1 / 4f, 1 / 3f, 1 / 2f, 2 / 3f, 1, 4 / 3f, 2, 8 / 3f, 4, 6, 8, 12];

    public static int Count => Scales.Length;

    public static float ScaleOf(int level) => Scales[level];

    public static int For(float scale)
    {
        var level = 0;
        while (level < Scales.Length - 1 && Scales[level] * Tolerance < scale)
        {
            level++;
        }

        return level;
    }
}
