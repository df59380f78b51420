/// <summary>The screen's shape and density. A dp is a pixel at 160 dots per inch.</summary>
public static class SdkScreenUtils
{
    private const float BaseDpi = 160f;
    private const float UnknownDpi = 264f;
    private const float WidestTabletRatio = 1.65f;
    private const int SmallScreenPixels = 1350;

    internal static float PixelsPerDp => ScreenDpi() / BaseDpi;

    private static int LongSide => Math.Max(Screen.Width, Screen.Height);
    private static int ShortSide => Math.Min(Screen.Width, Screen.Height);

    public static float ScreenDpi() => Screen.Dpi switch { > 1f and var dpi => dpi, > 0f and var dpi => dpi * 1.5f, _ => UnknownDpi };

    public static int ConvertDpToPixel(float size) => Maths.RoundToInt(ScreenDpi() * size / BaseDpi);

    public static int ConvertPixelToDp(float size) => Maths.RoundToInt(size * BaseDpi / ScreenDpi());

    public static bool IsTablet() => ShortSide > 0 && (float)LongSide / ShortSide < WidestTabletRatio;

    public static bool IsPortrait() => Screen.Width < Screen.Height;

    public static bool IsLandscape() => Screen.Height < Screen.Width;

    public static bool IsSmallScreen() => LongSide < SmallScreenPixels;

    /// <summary>Gives a scaler the match for this kind of screen. A negative match leaves it as it is.</summary>
    internal static void MatchScreen(CanvasScaler? scaler, float matchOnPhone, float matchOnTablet)
    {
        float match = IsTablet() ? matchOnTablet : matchOnPhone;
        if (match >= 0f)
        {
            scaler?.Match = match;
        }
    }
}
