using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

/// <summary>
/// Runs the shipped game. Most tests begin with <see cref="Play"/>; one that needs more makes a host, seeds it and calls
/// <see cref="StartGame"/>. Calling that again is a quit and a new run on the same folder.
/// </summary>
public sealed partial class GameHost : ServicesHost
{
    private const string NoUnaskedAds = """{ "ad_inters_active": false, "ad_openad_active": false, "ad_native_active": false }""";

    private Action? _seedPreferences;

    /// <param name="withAds">False leaves only the ads that the player asks for, so that nothing interrupts a test.</param>
    public GameHost(int seed = 1, bool withAds = false, string folderName = "data") : base(seed, folderName)
    {
        if (!withAds)
        {
            WriteRemoteConfig(NoUnaskedAds);
        }
    }

    public long Gold => Wallet.Instance.CurrentGold;

    /// <summary>"save.json" as it stands on the disk.</summary>
    public JObject SaveFile => JObject.Parse(File.ReadAllText(DataPath(SaveLoadSystem.FileName)));

    /// <summary>A running game of a player who has finished both tutorials and owns these animals.</summary>
    public static GameHost Play(long gold = 1000, params int[] animals)
    {
        var host = new GameHost();
        host.SeedProgress(gold, animals);
        host.StartGame();
        return host;
    }

    /// <summary>Makes the next start that of a player who has finished both tutorials.</summary>
    /// <param name="change">Alters the save before it is written: areas, camps, costumes, places.</param>
    public void SeedProgress(long gold = 1000, int[]? animals = null, Action<GameSaveData>? change = null)
    {
        animals ??= [];
        var collected = animals.ToDictionary(id => id, AnimalSaveData? (id) => new(id, true, $"Pet {id % 100}"));
        var save = new GameSaveData(collected, gold, new SettingSaveData(1f, 1f), true, [], new AreaSaveData(false, false),
            new CampSaveData(false, false, false, false), CostumeSaveData.ForNewGame());
        change?.Invoke(save);
        File.WriteAllText(DataPath(SaveLoadSystem.FileName), JsonConvert.SerializeObject(save));
        SeedPreferences(() =>
        {
            Preferences.SetInt(GAMEKEY.IS_CHOOSE_CHARACTER, 1);
            Preferences.SetString(GAMEKEY.PLAYER_NAME_KEY, "Robin");
            Preferences.SetInt(GAMEKEY.TUTORIAL_KEY, (int)ETutorialStep.DoneTut);
            Preferences.SetInt(UIManager.HintSeenKey, 1);
            Preferences.SetInt(GAMEKEY.IS_SPAWN_DEFAULT_KEY, 1);
            Preferences.SetInt(GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY, 1);
            SimplePrefsList.SaveInts(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, animals);
        });
    }

    /// <summary>Runs <paramref name="set"/> once, at the next start, before the first scene.</summary>
    public void SeedPreferences(Action set) => _seedPreferences += set;

    /// <summary>Starts without the loading screen, and runs until the player has control.</summary>
    /// <param name="changeKit">Alters the kit's settings as they are read.</param>
    public void StartGame(Action<SdkSettings>? changeKit = null)
    {
        var game = ChattervaleGame.Definition;
        var services = game.Scenes[0] with { Build = () => SplashScene.BuildServices(KitSettings(changeKit)) };
        Launch(game with { Scenes = [services, .. game.Scenes.Skip(1)] });
        RunUntil(() => AdsManager.IsInitialized.HasValue && RemoteConfigManager.IsInitialized.HasValue);
        Scenes.Load(ChattervaleGame.PlaySceneName);
        DataSdkManager.PreloadPrefabResources();
        AdsManager.PreloadAdsManually();
        RunUntilReady();
    }

    /// <summary>Starts as the player does, at the first frame of the loading screen.</summary>
    public void StartWithSplash() => Launch(ChattervaleGame.Definition);

    /// <summary>Runs until the main scene has been loaded, restored and handed over.</summary>
    public void RunUntilReady()
    {
        RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady);
        Step();
    }

    private static SdkSettings KitSettings(Action<SdkSettings>? change)
    {
        var settings = AssetFiles.ReadTable<SdkSettings>("kit-settings");
        change?.Invoke(settings);
        return settings;
    }

    private void Launch(GameDefinition game)
    {
        var seed = _seedPreferences;
        _seedPreferences = null;
        Start(game with { Prepare = seed + game.Prepare });
    }
}
