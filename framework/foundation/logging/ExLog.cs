namespace Velk;

/// <summary>Rich-text wrappers for log messages. Each gives the empty text for a missing or empty one.</summary>
public static class ExLog
{
    private const float UnsetColorLimit = 9.9999994e-11f;

    public static string Bold(this string? str) => Wrap(str, "b");

    public static string Italic(this string? str) => Wrap(str, "i");

    public static string Time(this string? str) => Wrap(str, "time");

    public static string Size(this string? text, int size) => Wrap(text, "size", $"={size}");

    /// <summary>A colour of all zeros counts as not set and gives white.</summary>
    public static string Color(this string? text, Color color = default)
    {
        bool isUnset = new Vector4(color.R, color.G, color.B, color.A).LengthSquared() < UnsetColorLimit;
        return string.IsNullOrEmpty(text) ? "" : ColorUtils.GetColorHtml(text, isUnset ? Engine.Color.White : color);
    }

    private static string Wrap(string? text, string tag, string argument = "") =>
        string.IsNullOrEmpty(text) ? "" : $"<{tag}{argument}>{text}</{tag}>";
}
