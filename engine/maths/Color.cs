/*
 * Holds a colour as four floats and converts to it from bytes, packed hex numbers and text. Names
 * and hex numbers go through Hex and FromBytes, which divide each byte by 255, while TryParse
 * unpacks "#" forms itself. Nothing clamps a channel, so arithmetic and Lerp can leave the range
 * 0..1.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; each channel is 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>
    /// Looked up without regard to case. These values are separate from the properties below:
    /// "green" parses to a G of 128 / 255, about 0.5, while Green has 1.
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common name such as "red".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The alternate lookup searches by span, without allocating a string for the key.
        if (Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out uint rgb))
        {
            color = Hex(rgb);
            return true;
        }

        // Also the result when parsing fails.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint packed))
        {
            return false;
        }

        int bits = digits.Length <= 4 ? 4 : 8;
        uint full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: "#F80" becomes 0xF80F,
        // which reads as R 1, G 8 / 15, B 0, A 1. Six digits shifted by 8 bits just fill the uint.
        packed = digits.Length % 3 == 0 ? (packed << bits) | full : packed;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place 0 is the lowest digit or byte, the alpha. It reads the captured packed value, so
        // the alpha must be appended before the first call.
        float Channel(int place) => ((packed >> (place * bits)) & full) / (float)full;
    }

    /// <summary>Interpolates without limiting <paramref name="t"/>.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
