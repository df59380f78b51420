using System.Diagnostics;

namespace Benchmarks;

/// <summary>A player who steps away: the window is minimised for longer than anything unseen is kept, and then shown again.</summary>
internal sealed partial class Tour
{
    public const string AwayOption = "--away";

    /// <summary>Longer than the three minutes that a picture not drawn is kept while the window is shown.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(200);

    /// <summary>
    /// Pictures of the window taken one after the other, where xwd and ImageMagick are at hand: the first ones, until the game
    /// draws its first frame back, are black, and the rest show the first moments back.
    /// </summary>
    private const int PicturesTaken = 12;

    private const int MostTries = 100;

    private const string PicturesFolder = "artifacts/window";

    private static bool _isAwayOnly;
    private static int _pauses;

    protected override void OnPauseChanged(bool isPaused) => _pauses += isPaused ? 1 : 0;

    private static IEnumerator StepAway()
    {
        yield return Wait.Until(() => Worlds.IsHomeReady);
        Worlds.FillHome();
        yield return Watch("the village");
        yield return ComeBack("the village");
        Application.Quit();
    }

    /// <summary>Minimises the window and shows it again from another thread, since a minimised game gets no frames.</summary>
    private static IEnumerator ComeBack(string name)
    {
        var window = Run("xdotool", "search", "--onlyvisible", "--pid", $"{Environment.ProcessId}").Split('\n')[0];
        var pauses = _pauses;
        Run("xdotool", "windowminimize", window);
        _ = Task.Run(() =>
        {
            Thread.Sleep(Away);
            Run("xdotool", "windowactivate", window);
            TakePictures(window);
        });

        yield return Wait.Until(() => _pauses > pauses);
        var (before, title) = (Renderer.FramesWithStandIns, $"{name}, back after {Away.TotalSeconds:0} s minimised");
        yield return null;
        Report(new Result($"{title}, first frame", Time.RealDelta * 1000, "ms", LongestFrameMilliseconds));
        yield return Watch(title);
        Report(new Result($"{title}, frames with a coarse picture", Renderer.FramesWithStandIns - before, "", Limit: 0));
    }

    /// <summary>
    /// The pictures that the window gives once it is shown again, which may take a moment to be mapped: dumped as they are, which
    /// is quick, and made into PNG files afterwards.
    /// </summary>
    private static void TakePictures(string window)
    {
        Directory.CreateDirectory(PicturesFolder);
        var dumps = new List<string>();
        for (var tries = 0; dumps.Count < PicturesTaken && tries < MostTries; tries++)
        {
            var dump = Path.Combine(PicturesFolder, $"{(_isByGl ? "gl-" : "")}back-after-minimised-{dumps.Count + 1}");
            File.Delete(dump);
            Run("xwd", "-silent", "-id", window, "-out", dump);
            if (File.Exists(dump) && new FileInfo(dump).Length > 0)
            {
                dumps.Add(dump);
            }
        }

        foreach (var dump in dumps)
        {
            Run("convert", $"xwd:{dump}", $"{dump}.png");
            File.Delete(dump);
        }
    }

    /// <summary>What a program printed, without its complaints; nothing if it is missing.</summary>
    private static string Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            _ = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return output;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "";
        }
    }
}
