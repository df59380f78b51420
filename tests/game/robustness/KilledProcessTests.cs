/*
 * Builds a full set of saved files with an in-process host, then loops: put back a marked copy,
 * let a separate game process load it, ask that process to close, and kill it once a chosen
 * temporary file shows up. What is left on disk is compared first, and only then does the host
 * start the game on it to check gold and animals. The loop ends on temporary files caught, not on
 * runs, so a kill that came too late just costs another run.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

/// <summary>The real executable is asked to close, which writes every file, and is killed while it writes one of them.</summary>
public sealed class KilledProcessTests
{
    private const int Terminate = 15;
    private const long Gold = 4321;
    /// <summary>
    /// An average over the whole loop, not a limit for each kill: one wanted kill allows 20 runs,
    /// ten allow 200 between them.
    /// </summary>
    private const int MostMissesPerKill = 20;

    private static readonly int[] Animals = [10001, 10002, 10003];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Fact]
    public void EveryFileIsTheOldOrTheNewOneWhole()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "It needs signals.");
        using var host = new GameHost();
        host.SeedProgress(Gold, Animals);
        host.SeedPreferences(() => Preferences.SetInt(SdkKeys.Prefs.AgeConsentSubmited, 1));
        host.StartGame();
        Array.ForEach(Animals, id => AnimalManager.Instance.SetAnimalVoice(id, Sounds.Tone(5f)));
        host.Quit();
        var whole = host.ReadFiles();
        string[] written = [.. whole.Keys.Where(name => name != LocalRemoteConfig.FileName)];

        // Bytes at the end, which the game ignores and does not write again, tell an old file from a new one.
        var old = whole.ToDictionary(file => file.Key, byte[] (file) => [.. file.Value, .. "  "u8]);
        var random = new Random(1);
        var caught = new List<string>();
        // With the variable unset this is 1; a share of 0.1 gives 10.
        int kills = LongRun.Size(usual: 1, full: 100);
        int runs = 0;
        for (; caught.Count < kills; runs++)
        {
            Assert.True(runs < kills * MostMissesPerKill, "The kills keep coming too late.");
            host.PutFiles(old);
            KillWhileWriting(host, written[random.Next(written.Length)]);
            var left = host.ReadFiles();
            // A leftover temporary file proves that the kill landed before that write was
            // finished.
            caught.AddRange(left.Keys.Where(name => name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal)));
            Assert.All(written, name =>
                Assert.True(left[name].SequenceEqual(old[name]) || IsWhole(name, left[name], whole[name]), name));

            host.StartGame();
            Assert.True(host.Gold >= Gold);
            Assert.All(Animals, id => Assert.True(Record(id) is { IsCollected: true, Voice: not null }));
            host.Kill();
        }

        LongRun.Report($"{runs} runs, killed in the middle of: {string.Join(", ", caught.CountBy(name => name))}");
    }

    /// <summary>
    /// A voice has to match byte for byte, while the other files only have to parse as a JSON
    /// object with at least one property; a truncated one makes Parse throw, which fails the test
    /// too.
    /// </summary>
    private static bool IsWhole(string name, byte[] content, byte[] voice) => name.EndsWith(".wav", StringComparison.Ordinal)
        ? content.SequenceEqual(voice)
        : JObject.Parse(System.Text.Encoding.UTF8.GetString(content)).HasValues;

    private static void KillWhileWriting(GameHost host, string file)
    {
        string executable = Path.Combine(AppContext.BaseDirectory.Replace("/tests/game/bin/", "/desktop/bin/"), "Chattervale.dll");
        string[] arguments = [executable, "--data-dir", host.DataFolder, "--raster", "--size", "640x360"];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        try
        {
            string journal = host.DataPath(AnalyticsJournal.FileName);
            var waited = Stopwatch.StartNew();
            while (!File.Exists(journal) || !File.ReadAllText(journal).Contains("splash_loading_end"))
            {
                // The wait of 50 ms paces the polling and also notices a game that died early,
                // without using up the two minutes.
                Assert.False(game.WaitForExit(50) || waited.Elapsed > Patience, "The game did not get past its splash.");
            }

            Signal(game.Id, Terminate);
            string temporary = host.DataPath(file + SafeFile.TemporarySuffix);
            // Polls without a pause, because the temporary file may exist only briefly. If the
            // game exits first, the run counts as a miss.
            while (!File.Exists(temporary) && !game.HasExited)
            {
                Assert.True(waited.Elapsed < Patience, "The game did not close.");
            }
        }
        finally
        {
            // On Unix this cannot be handled by the process, so the write stays unfinished;
            // waiting afterwards ensures that nothing is still writing when the caller reads the
            // files.
            game.Kill();
            game.WaitForExit();
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
