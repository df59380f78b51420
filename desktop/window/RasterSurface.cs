using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Draws on the processor into a picture of its own and copies that to the window, whatever the window's pixel format.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKBitmap? _pixels;
    private BandedCanvas? _canvas;
    private SDL_Surface* _picture;

    public string Description => "raster";

    /// <summary>On X11, keeps SDL from reaching for OpenGL to show the picture. Call it before the window is made.</summary>
    public static void RequestFormat()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (_pixels is null || _pixels.Width != width || _pixels.Height != height)
        {
            Dispose();
            _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new BandedCanvas(_pixels);
            _picture = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRX32, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _canvas?.BeginFrame();
    }

    public void Present()
    {
        _canvas?.EndFrame();
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(_picture, null, target, null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void SetVerticalSync(bool enabled) => SDL_SetWindowSurfaceVSync(window, enabled ? 1 : 0);

    public void Dispose()
    {
        SDL_DestroySurface(_picture);
        _picture = null;
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
