/*
 * Checks that damaged, missing or oddly edited files neither stop the game nor get lost. The main
 * test takes the files of one game under way, damages five of them differently for each seed, and
 * lets StartOn start, play and quit on the result. StartOn compares what the log says about
 * loading with the files left at the end: whatever was not read whole must still exist somewhere
 * with its damaged bytes. The other tests remove one file or edit one preference, and check that
 * the rest of the progress can still be used.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

/// <summary>Each start finds its save, an egg file, its preferences, its remote configuration and a voice all damaged.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// Must equal the number of victims below, since it turns a number of mutations into a number
    /// of starts: 50 mutations make 10 starts, 10,000 make 2,000.
    /// </summary>
    private const int FilesPerStart = 5;

    [Fact]
    public void TheGameStartsPlaysAndOverwritesNothingThatItCouldNotRead()
    {
        var sound = FilesOfAGameUnderWay();
        // The keys are sorted, so the order is the same in each run and a seed can be repeated.
        // Even seeds damage the first egg file and odd seeds the second.
        string[] eggFiles = [.. sound.Keys.Where(name => name.Contains("EGG_SPAWN"))];
        int starts = LongRun.Size(usual: 50, full: 10_000) / FilesPerStart;
        int unreadableSaves = 0;
        LongRun.ForEachSeed(starts, seed =>
        {
            var mutator = new Mutator(seed);
            // Copies the entries but shares the byte arrays with the sound files. Mutate must
            // therefore return a new array, or one seed's damage would carry over into the next.
            var files = new Dictionary<string, byte[]>(sound);
            string[] victims =
                [SaveLoadSystem.FileName, eggFiles[seed % 2], Preferences.FileName, LocalRemoteConfig.FileName, "voice_pig.wav"];
            Array.ForEach(victims, name => files[name] = mutator.Mutate(name, sound[name]));
            try
            {
                unreadableSaves += StartOn(files, seed, eggFiles[seed % 2]) ? 0 : 1;
            }
            catch
            {
                // Reports the seed and its changes before the failure goes on, so that the same
                // damage can be made again.
                LongRun.Report($"Seed {seed}: {string.Join(' ', mutator.Changes)}");
                throw;
            }
        });
        LongRun.Report($"{starts * FilesPerStart} mutations in {starts} starts; {unreadableSaves} unreadable saves, all kept.");
    }

    /// <summary>
    /// Starts from a finished island without its save or without its preferences. What remains
    /// contradicts what is lost, and a player who follows the hints must still reach the tutorial's
    /// last step and get back to the world.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(SaveLoadSystem.FileName)]
    public void LosingOneFileLeavesNoTutorialThatCannotBeFinished(string lost)
    {
        using var host = new GameHost();
        DataFolders.SeedFullIsland(host);
        File.Delete(host.DataPath(lost));
        host.StartGame();

        new NewPlayer(host).PlayUntil(() => NewPlayer.Step == (int)ETutorialStep.DoneTut);
        new RandomPlayer(host, seed: 1).ReturnToTheWorld();
    }

    /// <summary>A hand-edited egg price, as a new player might leave it, costs nothing but the price.</summary>
    [Theory]
    [InlineData("1.5", 2)]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("null", -1)]
    [InlineData("\"cheap\"", -1)]
    [InlineData("[]", -1)]
    public void AnOddPreferenceCostsOnlyItself(string price, int expected)
    {
        using var host = new GameHost();
        host.SeedProgress(5000, [Pig]);
        host.SeedPreferences(() => Preferences.SetInt(GAMEKEY.HOUSE_LEVEL, 1));
        host.StartGame();
        // This first run writes a complete preferences file, so the edit below changes one entry
        // of a real file.
        host.Quit();
        string path = host.DataPath(Preferences.FileName);
        var file = JObject.Parse(File.ReadAllText(path));
        // Parsed as JSON, so the cases differ in type as well as in value. 1.5 is read as 2, and
        // 3000000000 is above 2,147,483,647 and is cut to that. A null, a text or a list gives -1,
        // the default passed to GetInt below, as if the entry were absent.
        file["Ints"]!["EggPrice_Normal"] = JToken.Parse(price);
        File.WriteAllText(path, file.ToString());
        host.StartGame();

        Assert.DoesNotContain("Who are you?", host.VisibleTexts);
        Assert.Equal(("Robin", 1), (Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY), Preferences.GetInt(GAMEKEY.HOUSE_LEVEL)));
        Assert.Equal((int)ETutorialStep.DoneTut, Preferences.GetInt(GAMEKEY.TUTORIAL_KEY));
        Assert.Equal(expected, Preferences.GetInt("EggPrice_Normal", -1));
        Assert.True(host.HasLogged("EggPrice_Normal"));
        // The kept copy must match the edited text exactly, including the entry that could not be
        // read.
        Assert.Equal(file.ToString(), File.ReadAllText(path + SafeFile.KeptSuffix));
        host.Run(0.5f);
        host.Screenshot("notices/part-kept");
        Assert.Contains("Some of your progress could not be read, so a copy of it is kept safe.", host.VisibleTexts);
        host.Run(3f);
        Assert.Contains("Some of your progress could not be read, so a copy of it is kept safe.", host.VisibleTexts);
    }

    /// <summary>Gives whether the save could be read.</summary>
    private static bool StartOn(Dictionary<string, byte[]> files, int seed, string eggFile)
    {
        using var host = new GameHost(seed);
        host.PutFiles(files);
        host.StartWithSplash();
        var player = new RandomPlayer(host, seed) { IsExpected = IsComplaintAboutAFile };
        player.SitThroughTheSplash();

        // The log is examined before play begins, so these flags tell only how the loading went
        // and not what later writes reported.
        bool isSaveRead = !host.HasLogged($"Could not read \"{SaveLoadSystem.PathFile}\"") && !host.HasLogged("Could not restore");
        bool arePreferencesRead = !host.HasLogged("Could not read the preferences");

        // A file of which an entry was left out or read as another value is kept as it was, too.
        bool isSaveWhole = isSaveRead && !host.HasLogged($"\"{SaveLoadSystem.PathFile}\"");
        bool arePreferencesWhole = arePreferencesRead && !host.HasLogged($"\"{host.DataPath(Preferences.FileName)}\"");
        // Trouble with eggs is logged in two forms, by quoted path or by file name, and either one
        // means that a copy must be kept.
        bool areEggsWhole = !host.HasLogged($"\"{host.DataPath(eggFile)}\"") && !host.HasLogged($"Load Error: {eggFile}");
        player.Play(seconds: 8);
        host.Quit();

        var left = host.ReadFiles();
        Assert.True(isSaveWhole || IsKept(SaveLoadSystem.FileName), "The save is gone.");
        Assert.True(arePreferencesWhole || IsKept(Preferences.FileName), "The preferences are gone.");
        Assert.True(areEggsWhole || IsKept(eggFile), "The eggs are gone.");
        return isSaveRead;

        // Searches by content under any name, because the damaged bytes may remain in place or in
        // a copy beside the new file.
        bool IsKept(string name) => left.Values.Any(content => content.SequenceEqual(files[name]));
    }

    /// <summary>An error that the game words itself, as against an exception that nothing expected.</summary>
    private static bool IsComplaintAboutAFile(LogEntry entry) => entry.Exception is null or InvalidDataException;

    /// <summary>
    /// Makes a folder in which each file to be damaged exists and holds something: a game is
    /// seeded, played at random, given a voice and run until eggs of both kinds stand at once.
    /// </summary>
    private static SortedDictionary<string, byte[]> FilesOfAGameUnderWay()
    {
        using var host = new GameHost();
        host.SeedProgress(gold: 100_000, animals: [10001, 10002, 10003]);
        host.SeedPreferences(() => Preferences.SetInt(SdkKeys.Prefs.AgeConsentSubmited, 1));
        host.StartGame();
        new RandomPlayer(host, seed: 1).Play(LongRun.Size(usual: 30, full: 900));
        host.StartGame();
        AnimalManager.Instance.SetAnimalVoice(10001, Sounds.Tone(0.3f));
        // Both kinds must be alive in the same moment, so that each egg file has an entry when the
        // game quits. The limit of 10,000 steps of 0.3 s allows 50 minutes of game time.
        for (int i = 0; !HasEggWith<AnimalEggConfig.EggRewardData>() || !HasEggWith<AnimalEggConfig.CoinRewardData>(); i++)
        {
            Assert.True(i < 10_000, "No eggs of both kinds appear.");
            host.Step(1, frameSeconds: 0.3f);
        }

        host.Quit();
        var files = host.ReadFiles();
        files[LocalRemoteConfig.FileName] = Encoding.UTF8.GetBytes(RemoteKeys().ToString());
        return files;

        static bool HasEggWith<T>() => Scenes.FindAll<EgePrefab>().Exists(egg => egg.rewardData is T);
    }

    /// <summary>
    /// Turns the list of defaults into one object of keys and values, with numbers and booleans in
    /// their own type: a key "k" of type "Long" with the value "5" becomes "k": 5. The four ad
    /// switches are then turned on, whatever their defaults say.
    /// </summary>
    private static JObject RemoteKeys()
    {
        var defaults = JObject.Parse(File.ReadAllText(AssetFiles.PathOf("data/remote-defaults.json")))["remoteDefaults"]!;
        var keys = new JObject(defaults.Select(entry => new JProperty((string)entry["key"]!, entry["type"]!.ToString() switch
        {
            "Long" => (long)entry["value"]!,
            "Boolean" => (bool)entry["value"]!,
            _ => entry["value"],
        })));
        keys[SdkKeys.RemoteConfig.AdBannerActive] = keys[SdkKeys.RemoteConfig.AdIntersActive] = true;
        keys[SdkKeys.RemoteConfig.AdOpenadActive] = keys[SdkKeys.RemoteConfig.AdNativeActive] = true;
        return keys;
    }
}
