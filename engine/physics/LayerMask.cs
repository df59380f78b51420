/*
 * Gives each distinct name one of 64 bits, in order of first use, from a table shared by the whole
 * process, so set operations are plain bit arithmetic.
 */
namespace Engine;

/// <summary>A set of named layers. A name gets its bit when it is first seen, so masks are not for storing.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    private const int MaxLayers = 64;

    private static readonly Dictionary<string, ulong> BitsByName = [];

    /// <summary>
    /// Includes bits not yet handed out, so it also covers layers named later.
    /// </summary>
    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask None => default;

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        foreach (var layer in layers)
        {
            bits |= BitOf(layer);
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// Asking about a new name uses up a bit for it.
    /// </summary>
    public bool Contains(string layer) => Intersects(Of(layer));

    public bool Intersects(LayerMask other) => (Bits & other.Bits) != 0;

    private static ulong BitOf(string layer)
    {
        // Looking up and adding must be one step, or two threads could give different names the
        // same bit.
        lock (BitsByName)
        {
            if (!BitsByName.TryGetValue(layer, out var bit))
            {
                // Entries are never removed, so the count is the next free bit: the third name
                // gets 1 << 2, or 4, and a 65th throws.
                bit = BitsByName.Count < MaxLayers
                    ? 1UL << BitsByName.Count
                    : throw new InvalidOperationException($"There is no room for layer '{layer}': all {MaxLayers} are in use.");
                BitsByName.Add(layer, bit);
            }

            return bit;
        }
    }
}
