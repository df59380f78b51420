/// <summary>
/// Makes up the ranking on the device: ten pros, who are stored and gain hearts over time, ninety casual players, who are drawn
/// afresh each time, and a place for the player a little below the middle.
/// </summary>
public static partial class FakeRankingBuilder
{
    public const int PodiumSize = 3;

    private const int NoRank = -1;
    private const float BestPlayerShare = 0.55f;
    private const float WorstPlayerShare = 0.8f;
    private const int BestPlayerPlace = 2;
    private const int NarrowestGapToDrawFrom = 3;
    private const float OwnHeartsWeight = 0.25f;

    /// <summary>Advances the pros by one step.</summary>
    public static List<FriendUIData> BuildFullRankingWithPlayer(FriendUIData myData, out int myRank) =>
        BuildRankingWithPlayer(BuildProPlayerData(), BuildCasualPlayerData90(), myData, out myRank);

    public static List<FriendUIData> GetCurrentRankingWithoutUpdate(FriendUIData myData, out int myRank) =>
        BuildRankingWithPlayer(GetProPlayerData(), BuildCasualPlayerData90(), myData, out myRank);

    /// <summary>Draws a place for the player, and gives the player the hearts that fit it.</summary>
    /// <param name="myRank">Counts from 1.</param>
    public static List<FriendUIData> BuildRankingWithPlayer(
        List<FriendUIData>? pro10, List<FriendUIData>? casual90, FriendUIData myData, out int myRank)
    {
        var others = ByHearts([.. pro10 ?? [], .. casual90 ?? []]);
        int hearts = others.Count == 0 ? myData.totalHeart : HeartsAt(others, DrawPlayerIndex(others.Count), myData.totalHeart);
        var ranking = ByHearts([.. others, myData with { totalHeart = Math.Max(0, hearts) }]);
        myRank = GetPlayerRank(ranking, myData.name, myData.avatar, myData.world);
        return ranking;
    }

    /// <summary>Counts from 1; -1 for nobody.</summary>
    public static int GetPlayerRank(List<FriendUIData>? list, string playerName, string avatar, int world) =>
        list?.FindIndex(row => row.name == playerName && row.avatar == avatar && row.world == world) is >= 0 and int index
            ? index + 1
            : NoRank;

    public static List<FriendUIData> GetTop3Players(List<FriendUIData>? list) => [.. ByHearts(list ?? []).Take(PodiumSize)];

    public static List<FriendUIData> GetBottomPlayersWithoutTop3(List<FriendUIData>? list) =>
        [.. ByHearts(list ?? []).Skip(PodiumSize)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>The most hearts first; equals keep their order.</summary>
    private static List<FriendUIData> ByHearts(IEnumerable<FriendUIData> rows) => [.. rows.OrderByDescending(row => row.totalHeart)];

    /// <summary>Includes both ends.</summary>
    private static int Between(int low, int high) => Rng.Range(low, high + 1);

    private static int DrawPlayerIndex(int count)
    {
        int best = Math.Min(Math.Max(Maths.RoundToInt(count * BestPlayerShare), BestPlayerPlace), count);
        int worst = Math.Max(Math.Min(Maths.RoundToInt(count * WorstPlayerShare), count), BestPlayerPlace);
        return Math.Clamp(Between(best, worst) - 1, 0, count - 1);
    }

    /// <summary>Hearts between those of the row at the index and the one above it, leaning towards the player's own.</summary>
    private static int HeartsAt(List<FriendUIData> sorted, int index, int ownHearts)
    {
        int low = sorted[index].totalHeart;
        int high = sorted[Math.Max(0, index - 1)].totalHeart;
        int hearts = high - low >= NarrowestGapToDrawFrom ? Rng.Range(low, high) : low;
        return ownHearts > 0
            ? Math.Clamp(Maths.RoundToInt((hearts * (1f - OwnHeartsWeight)) + (ownHearts * OwnHeartsWeight)), low, high)
            : hearts;
    }
}
