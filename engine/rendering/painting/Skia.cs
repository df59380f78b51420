/*
 * Values cross over with no flip of Y, so a rectangle's Y becomes Skia's Top; any flip must
 * already be in the matrix or coordinates passed.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Conversions between the engine's values and Skia's, and the formats that all drawing shares.</summary>
internal static class Skia
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKImageInfo ImageInfo(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms are transposed: M21
    /// lands in the X skew.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>
    /// The added half makes the cast round rather than truncate: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * byte.MaxValue) + 0.5f);
}
