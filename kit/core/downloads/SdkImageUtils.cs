/// <summary>
/// Resizes textures. A texture that has the wanted size already is given back itself; otherwise the caller owns both.
/// </summary>
public static class SdkImageUtils
{
    /// <summary>Shrinks to fit when both limits are above 0. It never enlarges, except to reach a multiple of 4.</summary>
    public static Texture ResizeTextureMaxSize(Texture source, int maxWidth, int maxHeight, bool isDivisibleBy4)
    {
        var (width, height) = GetNewSize(source.Width, source.Height, 0, 0, maxWidth, maxHeight);
        return ResizeTexture(source, width, height, isDivisibleBy4);
    }

    public static Texture ResizeTexture(Texture source, int width, int height, bool isDivisibleBy4)
    {
        if (isDivisibleBy4)
        {
            (width, height) = (GetDivisibleBy4(width), GetDivisibleBy4(height));
        }

        return (width, height) == (source.Width, source.Height) ? source : source.Resize(width, height);
    }

    /// <summary>A size fitted into the limits, at least 1 a side. A width or height of 0 or less stands for the original's.</summary>
    public static (int Width, int Height) GetNewSize(
        int originalWidth, int originalHeight, int width, int height, int maxWidth, int maxHeight)
    {
        (width, height) = (width > 0 ? width : originalWidth, height > 0 ? height : originalHeight);
        if (maxWidth <= 0 || maxHeight <= 0 || (width <= maxWidth && height <= maxHeight))
        {
            return (width, height);
        }

        float scale = MathF.Min((float)maxWidth / width, (float)maxHeight / height);
        return (Math.Max(1, Maths.RoundToInt(width * scale)), Math.Max(1, Maths.RoundToInt(height * scale)));
    }

    public static int GetDivisibleBy4(int size) => (size + 3) / 4 * 4;
}
