using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Gives a window the game's icon, if the game has one.</summary>
internal static unsafe class WindowIcon
{
    private const string AssetPath = "art/brand/icon.svg";
    private const int Side = 128;

    public static void Apply(SDL_Window* window)
    {
        using var svg = new SKSvg();
        if (Load(svg) is not { CullRect: { Width: > 0f, Height: > 0f } bounds } picture)
        {
            return;
        }

        using var pixels = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Scale(Side / MathF.Max(bounds.Width, bounds.Height));
            canvas.DrawPicture(picture);
        }

        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static SKPicture? Load(SKSvg svg)
    {
        string path = AssetFiles.PathOf(AssetPath);
        try
        {
            return File.Exists(path) ? svg.FromSvg(File.ReadAllText(path)) : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"[Desktop] Cannot read the icon \"{AssetPath}\": {exception.Message}");
            return null;
        }
    }
}
