using Newtonsoft.Json;

// The pros in the preferences.
public static partial class FakeRankingBuilder
{
    public const string KEY_PRO_PLAYERS_BUILT = "FAKE_RANKING_PRO_PLAYERS_BUILT";
    public const string KEY_PRO_PLAYERS_DATA = "FAKE_RANKING_PRO_PLAYERS_DATA";

    /// <summary>Creates the pros, or advances the stored ones by one step, and stores them.</summary>
    public static List<FriendUIData> BuildProPlayerData()
    {
        var pros = Preferences.GetInt(KEY_PRO_PLAYERS_BUILT) == 1 ? LoadProPlayers() : [];
        UpdateOnlyProPlayers(ref pros);
        Preferences.SetInt(KEY_PRO_PLAYERS_BUILT, 1);
        SaveProPlayers(pros);
        return pros;
    }

    /// <summary>The stored pros as they stand; new ones when none can be read.</summary>
    public static List<FriendUIData> GetProPlayerData() => LoadProPlayers() is { Count: > 0 } pros ? pros : BuildProPlayerData();

    /// <summary>
    /// Writes and reads a row of the stored format, and builds a ranking that is thrown away, while the island loads, so that the
    /// ranking's first opening does not pay for setting up that code. Nothing is stored, and the run's chances go on where they
    /// were.
    /// </summary>
    public static void PrepareAhead()
    {
        JsonConvert.DeserializeObject<FriendUIDataListWrapper>(JsonConvert.SerializeObject(new FriendUIDataListWrapper { list = [new()] }));
        Rng.Aside(() =>
        {
            var pros = CreateInitialProPlayers();
            UpdateOnlyProPlayers(ref pros);
            var ranking = BuildRankingWithPlayer(pros, BuildCasualPlayerData90(), new FriendUIData { name = "" }, out _);
            return GetTop3Players(ranking).Count + GetBottomPlayersWithoutTop3(ranking).Count;
        });
    }

    public static bool HasSavedProPlayers() => Preferences.GetString(KEY_PRO_PLAYERS_DATA).Length > 0;

    public static List<FriendUIData> LoadProPlayers()
    {
        try
        {
            return JsonConvert.DeserializeObject<FriendUIDataListWrapper>(Preferences.GetString(KEY_PRO_PLAYERS_DATA))?.list ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"[FakeRankingBuilder] The stored players cannot be read: {exception.Message}");
            return [];
        }
    }

    public static void SaveProPlayers(List<FriendUIData> list)
    {
        Preferences.SetString(KEY_PRO_PLAYERS_DATA, JsonConvert.SerializeObject(new FriendUIDataListWrapper { list = list }));
        Preferences.Flush();
    }

    public static void ResetProPlayerData()
    {
        Preferences.Delete(KEY_PRO_PLAYERS_BUILT);
        Preferences.Delete(KEY_PRO_PLAYERS_DATA);
        Preferences.Flush();
    }

    /// <summary>The stored form of the pros.</summary>
    public sealed class FriendUIDataListWrapper
    {
        public List<FriendUIData>? list = [];
    }
}
