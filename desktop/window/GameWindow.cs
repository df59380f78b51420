using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The native window and what draws into it. Towards the engine, sizes are in pixels. A size or a full-screen mode that the player
/// has chosen is remembered in the preferences.
/// </summary>
internal sealed unsafe class GameWindow : IWindow, IDisposable
{
    private const float BaseDpi = 160f;
    private const float UsualRefreshRate = 60f;
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string FullScreenKey = "window_full_screen";

    private static readonly Resolution DefaultSize = new(1280, 720);

    private readonly WindowIcon _icon = new();
    private readonly Options _options;
    private readonly SDL_Window* _handle;
    private readonly ISurface _surface;
    private readonly string? _glFailure;
    private Resolution? _sizeAfterFullScreen;
    private (bool Typing, bool Sync, bool Awake)? _wishes;

    /// <summary>Makes the window, still hidden: with OpenGL where a graphics card offers it, otherwise for raster drawing.</summary>
    public GameWindow(string title, Options options)
    {
        _options = options;
        ConnectToDisplay();
        if (!options.Raster && (options.Gl || !GraphicsCard.IsSurelyMissing))
        {
            GlSurface.RequestFormat();
            _handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            var gl = _handle is null ? null : GlSurface.TryCreate(_handle);
            if (gl is not null && (options.Gl || !GraphicsCard.IsEmulator(gl.Description)))
            {
                _surface = gl;
                return;
            }

            _glFailure = gl is null ? SDL_GetError() : null;
            gl?.Dispose();
            SDL_DestroyWindow(_handle);
        }

        RasterSurface.RequestFormat();
        _handle = Create(title, 0);
        _surface = _handle is not null ? new RasterSurface(_handle) : throw new NoWindowException(SDL_GetError());
    }

    /// <summary>As of the last <see cref="Measure"/>, so that it holds still within a frame.</summary>
    public Resolution Size { get; private set; }

    public Resolution DisplaySize => Mode is null ? Size : Scaled(new Resolution(Mode->w, Mode->h), Mode->pixel_density);
    public float Dpi => BaseDpi * Scale;
    public float RefreshRate => Mode is not null && Mode->refresh_rate > 0f ? Mode->refresh_rate : UsualRefreshRate;
    public string DrawnBy => _surface.Description;

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            Preferences.SetInt(FullScreenKey, value ? 1 : 0);
            SDL_SetWindowFullscreen(_handle, value);
            SDL_SyncWindow(_handle);
            if (!value && _sizeAfterFullScreen is { } size)
            {
                SetSize(size);
            }
        }
    }

    private SDL_DisplayMode* Mode => SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_handle));
    private float Scale => OneIfUnknown(SDL_GetWindowDisplayScale(_handle));
    private float PixelDensity => OneIfUnknown(SDL_GetWindowPixelDensity(_handle));

    /// <summary>Opens the window as the command line asks, or else as the player last chose.</summary>
    public void Show()
    {
        if (_glFailure is not null)
        {
            Log.Warning($"[Desktop] No usable OpenGL, so drawing is slower: {_glFailure}");
        }

        var usual = Scaled(DefaultSize, Scale);
        SDL_SetWindowMinimumSize(_handle, Options.MinWidth, Options.MinHeight);
        SetSize(_options.Size
            ?? new Resolution(Preferences.GetInt(WidthKey, usual.Width), Preferences.GetInt(HeightKey, usual.Height)));
        SDL_SetWindowFullscreen(_handle, _options.FullScreen || (_options.Size is null && Preferences.GetInt(FullScreenKey, 0) != 0));
        SDL_ShowWindow(_handle);
        SDL_SyncWindow(_handle);
        Measure();
    }

    /// <summary>Full screen always has the display's own size; the new one then holds from when it is left.</summary>
    public void Resize(Resolution size)
    {
        Preferences.SetInt(WidthKey, size.Width);
        Preferences.SetInt(HeightKey, size.Height);
        if (IsFullScreen)
        {
            _sizeAfterFullScreen = size;
        }
        else
        {
            SDL_RestoreWindow(_handle);
            SetSize(size);
        }
    }

    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_handle, &width, &height) && width > 0 && height > 0)
        {
            Size = new Resolution(width, height);
        }
    }

    /// <summary>From the system's window coordinates to the engine's: pixels from the lower left corner.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * PixelDensity, Size.Height - (y * PixelDensity));

    /// <summary>
    /// Passes on what the game now wants. Text input is on only for a text field, or an input method would eat WASD.
    /// </summary>
    public void FollowGame()
    {
        var wishes = (Typing: Input.KeyboardOwner.IsAlive(), Sync: Application.VSyncCount > 0, Awake: Application.KeepScreenAwake);
        if (wishes != _wishes)
        {
            _wishes = wishes;
            _ = wishes.Typing ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            _ = wishes.Awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            _surface.SetVerticalSync(wishes.Sync);
        }
    }

    public void Draw()
    {
        _icon.ApplyOnceReady(_handle);
        if (_surface.BeginFrame(Size.Width, Size.Height) is { } canvas)
        {
            Log.Guard(canvas, Renderer.DrawLive);
            _surface.Present();
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
    }

    private static void ConnectToDisplay()
    {
        // Looking for Wayland outside a login session only makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Through XInput2 a very quick click arrives twice under a window manager that catches clicks and replays them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        X11Errors.KeepFromEndingTheGame();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoWindowException($"no display was found ({SDL_GetError()}).");
        }
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags) => SDL_CreateWindow(
        title,
        DefaultSize.Width,
        DefaultSize.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private static float OneIfUnknown(float factor) => factor > 0f ? factor : 1f;

    private static Resolution Scaled(Resolution size, float factor) =>
        new(Maths.RoundToInt(size.Width * factor), Maths.RoundToInt(size.Height * factor));

    /// <summary>Centres the window at this size, or at the largest of the same shape that the display has room for.</summary>
    private void SetSize(Resolution pixels)
    {
        pixels = new Resolution(Math.Max(pixels.Width, Options.MinWidth), Math.Max(pixels.Height, Options.MinHeight));
        var size = Scaled(pixels, 1f / PixelDensity);
        var display = SDL_GetDisplayForWindow(_handle);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            size = Scaled(size, MathF.Min(1f, MathF.Min((float)room.w / size.Width, (float)room.h / size.Height)));
        }

        int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(_handle, size.Width, size.Height);
        SDL_SetWindowPosition(_handle, centred, centred);
        _sizeAfterFullScreen = null;
    }
}
