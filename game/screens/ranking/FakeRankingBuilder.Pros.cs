/*
 * Builds the pro rows and moves them forward one step at a time, with randomly drawn gains.
 * CreateInitialProPlayers makes the first set; UpdateOnlyProPlayers falls back on it when given no
 * rows, and otherwise adds hearts by name or place. Both sort by hearts first and then call
 * ForceTwoNamesAlwaysTop3, which relies on that order. Rows are structs, so a changed row counts
 * only once it is put into a new list, which is why the lists come back through ref parameters.
 */
using System.Globalization;

// The ten at the top, and how their hearts grow.
public static partial class FakeRankingBuilder
{
    private const string Champion = "Mebrostill";
    private const string RunnerUp = "Pelvio";
    private const int ProAvatars = 12;
    private const int FewestProHearts = 2500;
    private const int MostProHearts = 10_000;
    private const int FewestChampionHearts = 9000;
    private const int FewestRunnerUpHearts = 8800;
    private const int MostRunnerUpHearts = 9900;
    private const int MissingSecondGap = 50;
    private const float MovingChance = 0.08f;

    private static readonly string[] top10ProNames =
        ["Alex", "Mason", "Ethan", "Lucas", RunnerUp, "Aiden", "Yuna", "Minji", Champion, "Noah"];

    /// <summary>By place. Those behind gain more, so the order keeps changing.</summary>
    private static readonly (int Low, int High)[] GainByIndex =
        [(5, 19), (6, 21), (8, 23), (10, 27), (10, 29), (12, 33), (12, 35), (14, 39), (15, 41), (16, 44)];

    /// <summary>
    /// Reading can also write: when no pros can be loaded, GetProPlayerData creates and stores them
    /// first.
    /// </summary>
    public static List<FriendUIData> GetCurrentTop3ProPlayers() => GetTop3Players(GetProPlayerData());

    public static List<FriendUIData> GetCurrentTop10ProPlayers() => [.. ByHearts(GetProPlayerData()).Take(top10ProNames.Length)];

    public static List<FriendUIData> CreateInitialProPlayers()
    {
        // Numbers 0 to 9 in random order give each pro a different starting world. Later moves
        // draw from 2 to 7, so worlds can then coincide.
        int[] worlds = [.. Enumerable.Range(0, top10ProNames.Length)];
        Shuffle(worlds);
        var pros = ByHearts(top10ProNames.Zip(worlds, (name, world) => new FriendUIData
        {
            name = name,
            totalHeart = name switch { Champion => Between(9300, 10_000), RunnerUp => Between(9000, 9700), _ => Between(3000, 8499) },
            avatar = DrawAvatar(ProAvatars),
            world = world,
        }));
        ForceTwoNamesAlwaysTop3(ref pros);
        return pros;
    }

    /// <summary>One step: every pro gains hearts, and now and then one moves to another world.</summary>
    public static void UpdateOnlyProPlayers(ref List<FriendUIData> list)
    {
        // A missing or empty list becomes a fresh set that gains nothing in this step.
        if (list is null or [])
        {
            list = CreateInitialProPlayers();
            return;
        }

        // The index is the place in the incoming list, so that list should already be sorted by
        // hearts. The sum is made in long, so a huge stored value cannot overflow before it is
        // clamped: 9,990 plus 20 ends at 10,000.
        list = ByHearts(list.Select((pro, index) => pro with
        {
            totalHeart = (int)Math.Clamp((long)pro.totalHeart + GetProHeartIncrease(pro.name, index), FewestProHearts, MostProHearts),
            world = Rng.Value < MovingChance ? Between(2, 7) : pro.world,
        }));
        ForceTwoNamesAlwaysTop3(ref list);
    }

    /// <summary>
    /// The two named pros gain the same at any place; the others go by their index, and one outside
    /// the table gets 10 to 24.
    /// </summary>
    public static int GetProHeartIncrease(string playerName, int currentIndex)
    {
        var (low, high) = playerName switch
        {
            Champion => (15, 35),
            RunnerUp => (12, 31),
            _ => currentIndex >= 0 && currentIndex < GainByIndex.Length ? GainByIndex[currentIndex] : (10, 24),
        };
        return Between(low, high);
    }

    /// <summary>Lifts the champion and the runner-up, in that order, onto the podium with the best of the others.</summary>
    public static void ForceTwoNamesAlwaysTop3(ref List<FriendUIData> list)
    {
        // With both names present and at least three rows, one other row is sure to remain, so
        // others[0] below exists. Any other list is left untouched.
        if (list is not { Count: >= PodiumSize }
            || !list.Exists(pro => pro.name == Champion) || !list.Exists(pro => pro.name == RunnerUp))
        {
            return;
        }

        List<FriendUIData> others = [.. list];
        var champion = TakeOut(others, Champion);
        var runnerUp = TakeOut(others, RunnerUp);
        int top = others[0].totalHeart;
        int second = others.Count > 1 ? others[1].totalHeart : top - MissingSecondGap;
        // Raised above the best of the others, then held in range: with 8,000 against a top of
        // 8,400, a draw of 80 gives 8,480, and the floor makes it 9,000.
        champion.totalHeart = Math.Clamp(Math.Max(champion.totalHeart, top + Between(50, 119)), FewestChampionHearts, MostProHearts);
        runnerUp.totalHeart =
            Math.Clamp(Math.Max(runnerUp.totalHeart, second + Between(10, 59)), FewestRunnerUpHearts, MostRunnerUpHearts);
        // Keeps the runner-up behind the champion: 9,200 against 9,000 with a draw of 25 becomes
        // 8,975.
        if (runnerUp.totalHeart >= champion.totalHeart)
        {
            runnerUp.totalHeart = Math.Max(champion.totalHeart - Between(10, 39), FewestRunnerUpHearts);
        }

        others = ByHearts(others);
        list = [.. ByHearts([champion, runnerUp, others[0]]), .. others.Skip(1)];
    }

    /// <summary>
    /// Returns a copy, so changes to it don't reach the list. The name must be present, or Find
    /// gives an empty row.
    /// </summary>
    private static FriendUIData TakeOut(List<FriendUIData> list, string name)
    {
        var found = list.Find(pro => pro.name == name);
        list.Remove(found);
        return found;
    }

    private static string DrawAvatar(int count) => Rng.Range(0, count).ToString(CultureInfo.InvariantCulture);
}
