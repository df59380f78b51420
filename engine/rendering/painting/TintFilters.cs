using SkiaSharp;

namespace Engine;

/// <summary>The filters that tint pictures where there is no GPU, kept so that a steady frame makes none.</summary>
internal static class TintFilters
{
    private const int MostFilters = 1024;

    private static readonly Dictionary<SKColor, SKColorFilter> Filters = [];

    /// <summary>None for white. The tint's alpha is left to the paint.</summary>
    public static SKColorFilter? For(SKColor tint)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!Filters.TryGetValue(tint, out var filter))
        {
            if (Filters.Count == MostFilters)
            {
                Filters.Values.ToList().ForEach(old => old.Dispose());
                Filters.Clear();
            }

            filter = Filters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }
}
