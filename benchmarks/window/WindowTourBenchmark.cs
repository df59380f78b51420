using System.Text.Json;

namespace Benchmarks;

/// <summary>The <see cref="Tour"/>, drawn as the game chooses (by raster, without a GPU) and by OpenGL.</summary>
internal sealed class WindowTourBenchmark : IBenchmark
{
    public IEnumerable<Result> Run() => WindowedGame.HasDisplay ? Play("Window").Concat(Play("Window by GL", "--gl")) : [];

    internal static IEnumerable<Result> Play(string drawnBy, params string[] options)
    {
        using var game = new WindowedGame(Path.GetFileName(typeof(Tour).Assembly.Location), [Tour.Option, .. options]);
        while (game.Process.StandardOutput.ReadLine() is { } line)
        {
            var result = JsonSerializer.Deserialize<Result>(line)!;
            yield return result with { Name = $"{drawnBy}: {result.Name}" };
        }
    }
}
