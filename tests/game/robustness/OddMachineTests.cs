/*
 * Runs the whole game on machines with unusual traits: an oddly named data folder, a folder that
 * refuses writes, and foreign cultures. Each test starts a GameHost, lets a scripted or random
 * player act, and then compares files, texts or errors. The culture tests go through PlayIn, which
 * repeats one seeded session and returns what was shown and stored, so two runs can be compared
 * line by line.
 */
using System.Globalization;
using System.Text;

namespace Tests.Game;

/// <summary>What needs the real window (no OpenGL, no sound device, real permissions) is in ".ci/checks".</summary>
public sealed class OddMachineTests
{
    private const string OddFolder = "dữ liệu #1 100%25 {0} 猫";

    private static int Seconds => LongRun.Size(usual: 20, full: 300);

    [Fact]
    public void TheTutorialCanBeFinishedInAnOddlyNamedFolderAndItsVoicesComeBack()
    {
        using var host = new GameHost(folderName: OddFolder);
        host.StartGame();
        // Plays only until one animal has a voice. The second StartGame must then load that voice
        // from the oddly named folder.
        new NewPlayer(host).PlayUntil(() => Voices() > 0);
        host.StartGame();
        Application.OpenDataFolder();

        Assert.Equal(1, Voices());
        // In a raw address, # would begin a fragment and %25 would decode to %. The path only
        // survives the trip through AbsoluteUri and LocalPath if the opened address was escaped
        // properly.
        Assert.Equal(host.DataFolder, new Uri(host.Opened.Single().AbsoluteUri).LocalPath);

        static int Voices() => AnimalManager.Instance.AnimalDict.Values.Count(animal => animal.Voice is not null);
    }

    [Fact]
    public void AReadOnlyFolderCostsOnlyTheSaving()
    {
        using var host = new GameHost(withAds: true);
        host.SeedProgress(gold: 50_000, animals: [10001]);
        // Read after seeding but before writes are refused, so any later difference comes from the
        // game itself.
        var before = host.ReadFiles();
        host.InterceptWrites((_, _) => throw new UnauthorizedAccessException("Read-only"));
        host.StartGame();
        new RandomPlayer(host, seed: 1) { IsExpected = error => error.ToString().Contains("Read-only") }.Play(Seconds);
        host.Quit();

        host.ExpectError("Read-only");
        Assert.Equal(before, host.ReadFiles());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fa-IR")]
    public void TheSamePlayShowsAndStoresTheSameInAnyCulture(string culture) =>
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(Cultures.Like(culture)));

    /// <summary>Turkish casing and the Persian calendar come only with the machine's culture data.</summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("fa-IR")]
    public void TheSamePlayShowsAndStoresTheSameInTheMachinesOwnCulture(string name)
    {
        var culture = Cultures.OfMachine(name);
        Assert.SkipWhen(culture is null, $"This machine has no culture data for {name}.");
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(culture));
    }

    private static List<string> PlayIn(CultureInfo culture)
    {
        // The culture is put back in the finally block, since a failed assertion or exception
        // would otherwise leave it set for whatever runs next on this thread.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var host = new GameHost(withAds: true);
            host.SeedProgress(gold: 123_456, animals: [10001, 10002]);
            host.SeedPreferences(() => Preferences.SetString(SdkKeys.Prefs.UserId, "someone"));
            host.StartGame();
            new RandomPlayer(host, seed: 2) { Restarts = true }.Play(Seconds);
            // The labels are read while the game still runs, but the files only after Quit, so
            // that what is saved on quitting is compared too.
            List<string> texts = [.. Scenes.FindAll<Label>(includeInactive: true).Select(label => label.PlainText)];
            host.Quit();
            // Recordings are not text, so they are left out. The rest is split at line feeds,
            // which lets a mismatch point to one line.
            var stored = host.ReadFiles().Where(file => !file.Key.EndsWith(".wav", StringComparison.Ordinal));
            return [.. texts, .. stored.SelectMany(file => Encoding.UTF8.GetString(file.Value).Split('\n'))];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
