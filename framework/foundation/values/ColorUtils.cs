namespace Velk;

/// <summary>Named colours, and conversions between colours, packed 0xAARRGGBB values and hexadecimal text.</summary>
public static partial class ColorUtils
{
    public static uint ToUInt(Color color)
    {
        var (r, g, b, a) = Color32.From(color);
        return (uint)((a << 24) | (r << 16) | (g << 8) | b);
    }

    public static Color32 ToColor32(uint color) => new((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    public static Color ToColor(uint color) => ToColor32(color).ToColor();

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public static string ToHex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <inheritdoc cref="ToHex(Color32)"/>
    public static string ToHex(Color color) => ToHex(Color32.From(color));

    /// <summary>The text inside a rich-text colour tag.</summary>
    public static string GetColorHtml(string str, Color color) => $"<color={ToHex(color)}{Color32.From(color).A:X2}>{str}</color>";

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a "#". A failure is a warning and gives white.</summary>
    public static bool TryGetColorFromHex(string? hex, out Color color)
    {
        if (string.IsNullOrWhiteSpace(hex))
        {
            Log.Warning("Hex string rỗng!");
            color = White;
            return false;
        }

        string text = hex.StartsWith('#') ? hex : "#" + hex;
        if (Color.TryParse(text, out color))
        {
            return true;
        }

        Log.Warning("Hex không hợp lệ: " + text);
        color = White;
        return false;
    }

    /// <summary>A missing image, or a text that is no colour, changes nothing.</summary>
    public static void SetImageColor(Image? img, string? hex) => Tint(img, hex);

    /// <inheritdoc cref="SetImageColor"/>
    public static void SetSpriteColor(SpriteRenderer? sr, string? hex) => Tint(sr, hex);

    /// <summary>Sets only a colour that the material already has.</summary>
    public static void SetMaterialColor(Material? mat, string? hex, string propertyName = Material.TintName)
    {
        if (mat is not null && TryGetColorFromHex(hex, out var color) && mat.HasColor(propertyName))
        {
            mat.SetColor(propertyName, color);
        }
    }

    private static void Tint<T>(T? target, string? hex) where T : Component, ITinted
    {
        if (target.IsAlive() && TryGetColorFromHex(hex, out var color))
        {
            target.Color = color;
        }
    }
}
