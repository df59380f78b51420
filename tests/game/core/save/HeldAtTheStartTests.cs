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

    public static TheoryData<string> EveryFileThatTheStartReads =>
    [
        SaveLoadSystem.FileName,
        "preferences.json",
        GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json",
        GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json",
        VoiceFile,
        LocalRemoteConfig.FileName,
    ];

    [Theory]
    [MemberData(nameof(EveryFileThatTheStartReads))]
    public void AFileHeldForHalfASecondWhileTheGameStartsIsRead(string fileName)
    {
        using var host = Seed();
        var held = new FileStream(host.DataPath(fileName), FileMode.Open, FileAccess.Read, FileShare.None);
        var sinceFirstLook = new Stopwatch();
        host.InterceptReads(path =>
        {
            if (Path.GetFileName(path) != fileName)
            {
                return;
            }

            if (sinceFirstLook.IsRunning && sinceFirstLook.Elapsed.TotalSeconds >= ReleasedAfterSeconds)
            {
                held.Dispose();
            }

            sinceFirstLook.Start();
        });

        host.StartGame();
        held.Dispose();
        Assert.True(sinceFirstLook.IsRunning, $"\"{fileName}\" was never read.");
        AssertAllIsBack(host);

        host.Quit();
        host.InterceptReads(null);
        host.StartGame();
        AssertAllIsBack(host);
    }

    /// <summary>Refused at every look of the start and free right after, when nothing would stop this run writing over it.</summary>
    [Theory]
    [MemberData(nameof(EveryFileThatTheStartReads))]
    public void AFileHeldThroughTheStartIsLeftForTheNextStart(string fileName)
    {
        using var host = Seed();
        byte[] content = File.ReadAllBytes(host.DataPath(fileName));
        int refusals = 0;
        host.InterceptReads(path =>
        {
            if (Path.GetFileName(path) == fileName)
            {
                refusals++;
                throw new IOException("The process cannot access the file because it is being used by another process.");
            }
        });

        host.StartGame();
        host.InterceptReads(null);
        Assert.True(refusals > 1, $"\"{fileName}\" was not tried again.");
        host.Run(1f);
        host.Quit();
        host.ExcuseErrors();
        Assert.Equal(content, File.ReadAllBytes(host.DataPath(fileName)));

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
        File.WriteAllText(
            host.DataPath(GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json"), JsonConvert.SerializeObject(new { AnimalEggRewardData = animalEggs }));
        File.WriteAllText(
            host.DataPath(GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json"), JsonConvert.SerializeObject(new { CoinEggRewardData = goldEggs }));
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
