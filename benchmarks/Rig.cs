using SkiaSharp;

namespace Benchmarks;

/// <summary>A headless game in a temporary folder, with a raster surface to draw its frames on.</summary>
internal sealed class Rig : IDisposable
{
    private readonly SKSurface _surface;

    /// <param name="fillFolder">Is given the data folder before the game starts.</param>
    public Rig(GameDefinition game, Action<string>? fillFolder = null)
    {
        fillFolder?.Invoke(Host.DataFolder);
        Host.Start(game);
        _surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
    }

    /// <summary>A game of one scene that already has a camera.</summary>
    public Rig(Action build)
        : this(new GameDefinition("Benchmark", [new SceneDefinition("Benchmark", AddCamera + build)]))
    {
    }

    public HeadlessHost Host { get; } = new(Directory.CreateTempSubdirectory("chattervale-").FullName);

    public SKCanvas Canvas => _surface.Canvas;

    private static Action AddCamera => () => new SceneObject("Camera").Add<Camera>();

    /// <summary>Steps and draws one frame.</summary>
    public void Frame()
    {
        Host.Step();
        Renderer.Draw(Canvas);
    }

    public void Dispose()
    {
        Host.Dispose();
        _surface.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }
}
