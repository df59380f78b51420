using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws through OpenGL straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;
    /// <summary>
    /// The engine bounds the GPU's cache at each frame. What it holds besides the pictures that are kept (pictures sent for a
    /// frame or two, scratch surfaces) goes when that is full, or when it has not been used for this long.
    /// </summary>
    private const long UnusedMilliseconds = 5000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Description = $"OpenGL ({Marshal.PtrToStringUTF8(getString(GlRenderer))})";
    }

    public string Description { get; }

    /// <summary>States what the window's frame buffer must offer. Call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>None when the driver offers no OpenGL that is good enough.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
        _context.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void SetVerticalSync(bool enabled) => SDL_GL_SetSwapInterval(enabled ? 1 : 0);

    public void Dispose()
    {
        ReleaseSurface();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers any name with a stub, and Skia crashes when it calls the stubs that it takes for EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
