using SkiaSharp;

namespace Engine;

/// <summary>The typefaces, and each character's glyph in them.</summary>
internal static class Fonts
{
    /// <summary>A line's height, and the part of it above the baseline, in font sizes. Capitals come out centred.</summary>
    public const float LineHeight = 1.25f;
    public const float Ascent = 0.98f;

    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.2f;
    private const long GlyphCacheBytes = 32 << 20;

    private static readonly SKTypeface[] Faces = Array.ConvertAll(Enum.GetValues<FontWeight>(), LoadFace);
    private static readonly Dictionary<(FontWeight, int), Glyph> Glyphs = [];

    static Fonts() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    /// <summary>A character that Open Sans lacks is borrowed from the system's fonts, or else shown as a question mark.</summary>
    public static Glyph GlyphOf(int codePoint, FontWeight weight)
    {
        if (!Glyphs.TryGetValue((weight, codePoint), out var glyph))
        {
            glyph = Measure(Faces[(int)weight], codePoint);
            if (glyph.Id == 0)
            {
                var lender = SKFontManager.Default.MatchCharacter(codePoint);
                glyph = lender is null ? Measure(glyph.Face, '?') : Measure(lender, codePoint);
            }

            Glyphs[(weight, codePoint)] = glyph;
        }

        return glyph;
    }

    /// <summary>Unhinted and placed between pixels, so that text moves and scales smoothly.</summary>
    public static SKFont Create(SKTypeface face, float size, bool italic = false) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        SkewX = italic ? ItalicSkew : 0,
    };

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface LoadFace(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        if (SKTypeface.FromFile(path) is { } face)
        {
            return face;
        }

        Log.Error($"The font {path} is missing or damaged.");
        return SKTypeface.Default;
    }

    /// <summary>The advance is in font sizes.</summary>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
