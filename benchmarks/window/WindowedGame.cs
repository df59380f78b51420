/*
 * Starts a program through dotnet on a fresh temporary folder, and lends its process, age and
 * folder to the benchmarks. Dispose ends the process and deletes the folder, so whatever is wanted
 * from there must be read first.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>A program from this folder in a process of its own, on a <see cref="Veteran"/>'s temporary data folder.</summary>
internal sealed class WindowedGame : IDisposable
{
    public WindowedGame(string assembly, params string[] options)
    {
        // Property initialisers run before this body, so the folder already exists.
        Veteran.MoveInto(DataFolder);
        var program = Path.Combine(AppContext.BaseDirectory, assembly);
        string[] arguments = [program, .. options, "--size", "1280x720", "--data-dir", DataFolder];
        Age = Stopwatch.StartNew();
        Process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("chattervale-").FullName;

    public Stopwatch Age { get; }

    public Process Process { get; }

    public void Dispose()
    {
        Process.Kill();
        // Kill does not wait, and the folder must not be deleted while the process still uses it.
        Process.WaitForExit();
        Process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
