using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Gives a window the game's icon, if the game has one. It is painted on another thread while the game starts, since the first SVG
/// file that a process reads takes a good part of a second.
/// </summary>
internal sealed class WindowIcon
{
    private const string AssetPath = "art/brand/icon.svg";
    private const int Side = 128;

    private Task<SKBitmap?>? _painting = Task.Run(Paint);

    public unsafe void ApplyOnceReady(SDL_Window* window)
    {
        if (_painting is not { IsCompleted: true } painting)
        {
            return;
        }

        _painting = null;
        if (painting.Exception?.InnerException is { } fault)
        {
            Log.Warning($"[Desktop] Cannot read the icon \"{AssetPath}\": {fault.Message}");
        }
        else if (painting.Result is { } pixels)
        {
            var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
            pixels.Dispose();
        }
    }

    private static SKBitmap? Paint()
    {
        string path = AssetFiles.PathOf(AssetPath);
        using var svg = new SKSvg();
        if (!File.Exists(path) || svg.Load(path) is not { CullRect: { Width: > 0f, Height: > 0f } bounds } picture)
        {
            return null;
        }

        var pixels = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(Side / MathF.Max(bounds.Width, bounds.Height));
        canvas.DrawPicture(picture);
        return pixels;
    }
}
