using System.Diagnostics;
using Newtonsoft.Json;
using static AnimalEggConfig;

namespace Tests.Game;

/// <summary>
/// Every file that the start reads, held by another program as a scanner holds it on Windows: for half a second it costs nothing,
/// and held through every look it is left as it is, so that the next start reads what it holds.
/// </summary>
public sealed class HeldAtTheStartTests
{
    private const string PreferenceKey = "HELD_AT_THE_START";
    private const string RemoteKey = "held_at_the_start";
    private const string VoiceFile = "voice_pig.wav";
    private const int AnimalEggs = 2;
    private const int GoldEggs = 1;
    private const float ReleasedAfterSeconds = 0.5f;

    private static readonly string[] LiveEggFiles = [GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json", GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json"];

    /// <summary>Each file that the start reads, and some held together; a voice is read only for an animal that the save holds.</summary>
    public static TheoryData<string[]> FilesThatTheStartReads => new(new string[][]
    {
        [SaveLoadSystem.FileName],
        ["preferences.json"],
        [LiveEggFiles[0]],
        [LiveEggFiles[1]],
        [VoiceFile],
        [LocalRemoteConfig.FileName],
        LiveEggFiles,
        [SaveLoadSystem.FileName, "preferences.json"],
        ["preferences.json", .. LiveEggFiles, VoiceFile],
    });

    [Theory]
    [MemberData(nameof(FilesThatTheStartReads))]
    public void FilesHeldForHalfASecondWhileTheGameStartsAreRead(string[] fileNames)
    {
        using var host = Seed();
        var held = fileNames.ToDictionary(
            name => name, name => new FileStream(host.DataPath(name), FileMode.Open, FileAccess.Read, FileShare.None));
        var sinceFirstLook = fileNames.ToDictionary(name => name, _ => new Stopwatch());
        host.InterceptReads(path =>
        {
            if (!sinceFirstLook.TryGetValue(Path.GetFileName(path), out var watch))
            {
                return;
            }

            if (watch.IsRunning && watch.Elapsed.TotalSeconds >= ReleasedAfterSeconds)
            {
                held[Path.GetFileName(path)].Dispose();
            }

            watch.Start();
        });

        host.StartGame();
        Array.ForEach([.. held.Values], file => file.Dispose());
        Assert.All(sinceFirstLook, look => Assert.True(look.Value.IsRunning, $"\"{look.Key}\" was never read."));
        AssertAllIsBack(host);

        host.Quit();
        host.InterceptReads(null);
        host.StartGame();
        AssertAllIsBack(host);
    }

    /// <summary>Refused at every look of the start and free right after, when nothing would stop this run writing over them.</summary>
    [Theory]
    [MemberData(nameof(FilesThatTheStartReads))]
    public void FilesHeldThroughTheStartAreLeftForTheNextStart(string[] fileNames)
    {
        using var host = Seed();
        var contents = fileNames.ToDictionary(name => name, name => File.ReadAllBytes(host.DataPath(name)));
        var refusals = fileNames.ToDictionary(name => name, _ => 0);
        host.InterceptReads(path =>
        {
            if (refusals.ContainsKey(Path.GetFileName(path)))
            {
                refusals[Path.GetFileName(path)]++;
                throw new IOException("The process cannot access the file because it is being used by another process.");
            }
        });

        host.StartGame();
        host.InterceptReads(null);
        Assert.All(refusals, refused => Assert.True(refused.Value > 1, $"\"{refused.Key}\" was not tried again."));
        host.Run(1f);
        host.Quit();
        host.ExcuseErrors();
        Assert.All(contents, file => Assert.Equal(file.Value, File.ReadAllBytes(host.DataPath(file.Key))));

        host.StartGame();
        AssertAllIsBack(host);
    }

    /// <summary>A player with 900 gold, a preference, a pig with a voice, three eggs in the world, and a remote setting.</summary>
    private static GameHost Seed()
    {
        var host = GameHost.Play(1000, Pig);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        Wallet.Instance.ReduceGold(100);
        Preferences.SetInt(PreferenceKey, 7);
        Assert.True(GameManager.Instance.SaveGame(lightweight: false));
        host.Quit();

        var animalEggs = Enumerable.Range(0, AnimalEggs)
            .Select(point => Egg(new EggRewardData { AnimalId = Duck, TimeDisappear = 600 }, point));
        var goldEggs = Enumerable.Range(AnimalEggs, GoldEggs)
            .Select(point => Egg(new CoinRewardData { CoinAmount = 120, TimeDisappear = 600 }, point));
        File.WriteAllText(host.DataPath(LiveEggFiles[0]), JsonConvert.SerializeObject(new { AnimalEggRewardData = animalEggs }));
        File.WriteAllText(host.DataPath(LiveEggFiles[1]), JsonConvert.SerializeObject(new { CoinEggRewardData = goldEggs }));
        File.WriteAllText(host.DataPath(LocalRemoteConfig.FileName), $$"""{ "{{RemoteKey}}": "seen" }""");
        return host;

        static object Egg(RewardData reward, int point) => new { rewardData = reward, posSpawn = point, initTime = "some day" };
    }

    private static void AssertAllIsBack(GameHost host) => Assert.Equal(
        (900L, 7, true, AnimalEggs, GoldEggs, "seen"),
        (host.Gold, Preferences.GetInt(PreferenceKey), Record(Pig).Voice is not null,
            AnimalEgeGenarate.Instance.AliveEggs.Count(egg => egg.rewardData is EggRewardData),
            AnimalEgeGenarate.Instance.AliveEggs.Count(egg => egg.rewardData is CoinRewardData),
            RemoteConfigManager.GetString(RemoteKey, "")));
}
