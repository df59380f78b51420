/*
 * Yields labelled byte counts one at a time: first the process figures from the Linux status file,
 * then the managed heap, then the engine's own pictures and caches, and last those of SkiaSharp
 * and the GPU. The iterator is lazy, so each figure is read as the caller reaches it and the list
 * is not a single snapshot. Figures may overlap, so they are not meant to be added up.
 */
using System.Globalization;
using SkiaSharp;

namespace Engine;

/// <summary>Where the process's memory goes, for the benchmarks. Each figure is in bytes and counts what is alive now.</summary>
internal static class MemoryUse
{
    public static IEnumerable<(string What, long Bytes)> Measure()
    {
        var status = ProcessStatus();
        // A size that the status file does not give, or a system without that file, shows as 0
        // here.
        yield return ("resident", status.GetValueOrDefault("VmRSS"));
        yield return ("resident at its peak", status.GetValueOrDefault("VmHWM"));
        yield return ("resident, anonymous", status.GetValueOrDefault("RssAnon"));
        yield return ("resident, mapped files", status.GetValueOrDefault("RssFile"));
        // The runtime records these figures at a garbage collection, so they describe the heap as
        // the latest one left it.
        var heap = GC.GetGCMemoryInfo();
        yield return ("managed heap", heap.HeapSizeBytes);
        yield return ("managed heap, committed", heap.TotalCommittedBytes);
        yield return ("sounds and voices (16-bit ones outside the managed heap)", AudioClip.BytesHeld);

        // Copied once, so that the sums below cover the same sprites even if some load between two
        // yields.
        var sprites = Sprite.AllLoaded.OfType<VectorSprite>().ToList();
        yield return ("picture shapes, read", sprites.Sum(sprite => sprite.ShapeBytes));
        yield return ("picture drafts", sprites.Sum(sprite => sprite.DraftBytes));
        for (var level = 0; level < DetailLevels.Count; level++)
        {
            var scale = DetailLevels.ScaleOf(level).ToString("0.###", CultureInfo.InvariantCulture);
            yield return ($"pictures at scale {scale}", sprites.Sum(sprite => sprite.BytesAt(level)));
        }

        var (pages, big) = SpriteAtlas.Bytes;
        yield return ("atlas pages", pages);
        yield return ("big pictures, on their own", big);
        yield return ("stamps", Renderer.StampBytes);
        yield return ("tinted copies", TintedCopies.Bytes);
        yield return ("ground tiles", TileCache.Bytes);
        yield return ("glyph cache", SKGraphics.GetFontCacheUsed());
        yield return ("drawing library's resource cache", SKGraphics.GetResourceCacheTotalBytesUsed());
        // Without a GPU context the entry is left out, not reported as 0.
        if (Renderer.Gpu is { } gpu)
        {
            gpu.GetResourceCacheUsage(out _, out var gpuBytes);
            yield return ("GPU resource cache", gpuBytes);
        }
    }

    /// <summary>The sizes in /proc/self/status, where there is one.</summary>
    private static Dictionary<string, long> ProcessStatus()
    {
        var sizes = new Dictionary<string, long>();
        if (!File.Exists("/proc/self/status"))
        {
            return sizes;
        }

        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            // "VmRSS:   1234 kB" gives the name VmRSS and 1234 * 1024 = 1263616 bytes. Lines that
            // are not a single number in kB are skipped.
            if (line.Split(':', 2) is [var name, var value] && value.Trim().Split(' ') is [var number, "kB"])
            {
                sizes[name] = long.Parse(number, CultureInfo.InvariantCulture) * 1024;
            }
        }

        return sizes;
    }
}
