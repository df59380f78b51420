namespace Benchmarks;

/// <summary>The <see cref="Tour"/>'s village, minimised for a while and shown again, as the game chooses to draw and by OpenGL.</summary>
internal sealed class WindowReturnBenchmark : IBenchmark
{
    public IEnumerable<Result> Run() => WindowedGame.HasDisplay && OperatingSystem.IsLinux()
        ? WindowTourBenchmark.Play("Window", Tour.AwayOption).Concat(WindowTourBenchmark.Play("Window by GL", Tour.AwayOption, "--gl"))
        : [];
}
