/*
 * Prepares a data folder as an advanced player would leave it. A headless host is started on the
 * folder first, with one empty scene, so that the animal table can be loaded without running the
 * game's own scenes. The save, the ad settings and one voice per animal are then written from that
 * table, and the preferences are set last, while the host is still alive.
 */
using Newtonsoft.Json;

namespace Benchmarks;

/// <summary>A player at the end of the game: every animal with a long voice, every camp and every area.</summary>
internal static class Veteran
{
    private const long Gold = 1_000_000;
    private const string NoUnaskedAds = """{ "ad_inters_active": false, "ad_openad_active": false, "ad_native_active": false }""";

    /// <summary>Leaves such a player's files in a data folder.</summary>
    public static void MoveInto(string folder)
    {
        using var host = new HeadlessHost(folder);
        host.Start(ChattervaleGame.Definition with { Scenes = [new SceneDefinition("Empty", () => { })] });
        var animals = Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH)!.AnimalScriptableObjectList;
        // Keyed by animal ID, so a duplicate ID in the table would throw. The name takes the ID's
        // last two digits: one that ends in 07 gives "Pet 7".
        var save = new GameSaveData(
            animals.ToDictionary(animal => animal.ID, AnimalSaveData? (animal) => new(animal.ID, true, $"Pet {animal.ID % 100}")),
            Gold,
            new SettingSaveData(1f, 1f),
            isTutorialCompleted: true,
            [],
            new AreaSaveData(true, true),
            new CampSaveData(true, true, true, true),
            costumeSaveData: null);
        File.WriteAllText(Path.Combine(folder, SaveLoadSystem.FileName), JsonConvert.SerializeObject(save));
        File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName), NoUnaskedAds);
        animals.ForEach(animal => WriteVoice(Path.Combine(folder, animal.VoiceFileName)));

        Preferences.SetInt(GAMEKEY.IS_CHOOSE_CHARACTER, 1);
        Preferences.SetString(GAMEKEY.PLAYER_NAME_KEY, "Robin");
        Preferences.SetInt(GAMEKEY.TUTORIAL_KEY, (int)ETutorialStep.DoneTut);
        Preferences.SetInt(UIManager.HintSeenKey, 1);
        Preferences.SetInt(GAMEKEY.IS_SPAWN_DEFAULT_KEY, 1);
        Preferences.SetInt(GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY, 1);
        Preferences.SetInt("app_age_consent_submited", 1);
    }

    private static void WriteVoice(string path)
    {
        const int Rate = 44_100;
        var samples = new float[(int)(VoiceRecorder.MAX_RECORD_SECOND * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            // A steady tone at 0.3 of full scale: 0.05 radians a sample at 44,100 samples a second
            // is about 351 Hz.
            samples[i] = 0.3f * MathF.Sin(i * 0.05f);
        }

        WavSaveLoadManager.Save(new AudioClip("Voice", samples, channels: 1, Rate), path);
    }
}
