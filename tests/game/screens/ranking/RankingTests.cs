/*
 * Checks the ranking made by FakeRankingBuilder, first by calling its static methods under a bare
 * TestHost scene, then through the popup of a running game. The made-up pro players live as JSON
 * in Preferences under KEY_PRO_PLAYERS_DATA, and StoredPros reads that raw text so that tests can
 * tell whether the list was rebuilt. The host has to exist before the builder or Preferences are
 * used, which is why it is created first in each test.
 */
using static FakeRankingBuilder;

namespace Tests.Game;

public class RankingTests
{
    private static readonly FriendUIData Me = new() { name = "Me", totalHeart = 2500, avatar = "3", world = 2, isPlayer = true };

    private static string StoredPros => Preferences.GetString(KEY_PRO_PLAYERS_DATA);

    [Fact]
    public void TheRankingKeepsItsShapeAsTheProsGrowToTheirLimit()
    {
        using var host = TestHost.WithScene();
        Assert.Equal(Enumerable.Range(0, 10), GetProPlayerData().Select(pro => pro.world).Order());
        // The pros carry over from one pass to the next through their stored list, so 400 passes
        // show that growth ends within the limit of 10,000 hearts.
        for (int day = 0; day < 400; day++)
        {
            var ranking = BuildFullRankingWithPlayer(Me, out int rank);
            var podium = GetCurrentTop3ProPlayers().ConvertAll(pro => pro.name);
            var stored = LoadProPlayers();

            // Distinct names are counted, so a repeated name fails too: 100 others and the player
            // make 101.
            Assert.Equal(101, ranking.DistinctBy(row => row.name).Count());
            Assert.Equal(ranking.OrderByDescending(row => row.totalHeart), ranking);
            Assert.InRange(rank, 55, 83);
            // Rank counts from 1 while the list counts from 0, hence the subtraction.
            Assert.True(ranking[rank - 1].isPlayer);
            Assert.Equal("Mebrostill", podium[0]);
            Assert.InRange(stored.FindIndex(pro => pro.name == "Pelvio"), 1, 2);
            Assert.All(stored, pro => Assert.InRange(pro.totalHeart, 2500, 10_000));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void ThePlayerFindsAPlaceAmongFew(int others, int expectedRank)
    {
        using var host = TestHost.WithScene();
        // The player has 2500 hearts against 100, yet is expected after the crowd: two others give
        // three rows and rank 3. Repeat puts the same object in the list twice, so a change to one
        // entry would show in both.
        var crowd = Enumerable.Repeat(new FriendUIData { name = "Other", totalHeart = 100 }, others).ToList();
        Assert.Equal(others + 1, BuildRankingWithPlayer(null, crowd, Me, out int rank).Count);
        Assert.Equal(expectedRank, rank);
    }

    [Fact]
    public void TheProsAreStoredAsCompactJsonAndMadeAnewWhenThatIsDamaged()
    {
        using var host = TestHost.WithScene();
        SaveProPlayers([Me]);
        // The whole text is compared, so renaming or reordering a field, or adding a space, fails
        // here.
        Assert.Equal("""{"list":[{"name":"Me","totalHeart":2500,"avatar":"3","world":2,"isPlayer":true}]}""", StoredPros);

        Preferences.SetString(KEY_PRO_PLAYERS_DATA, "{\"list\":[{");
        Assert.Equal(10, GetProPlayerData().Count);
        ResetProPlayerData();
        Assert.False(HasSavedProPlayers());
    }

    [Fact]
    public void PreparingAheadStoresNothingAndLeavesTheRunsChancesAsTheyWere()
    {
        using var host = TestHost.WithScene();
        Rng.Seed(7);
        var next = Rng.Value;
        // Reading a value advances the generator, so it is seeded again. If PrepareAhead left a
        // draw behind, the value after it would differ from the one noted.
        Rng.Seed(7);

        PrepareAhead();
        Assert.Equal(next, Rng.Value);
        Assert.False(HasSavedProPlayers());
    }

    [Fact]
    public void TheListOpensAtThePlayerAndIsRebuiltOnceADay()
    {
        using var host = GameHost.Play();
        host.Teleport(IslandMap.RankingBoard + new Vector2(3, -3));
        host.Run(3);
        host.Screenshot("ranking/board");
        var popup = host.OpenRanking();
        host.Screenshot("ranking/ranking");
        Assert.Contains(host.ListedRows().Take(2), row => row._name.Text == "Bexo" && row._place!.Text == $"{popup.GetMyRank()}");
        Assert.False(host.ListedRows().Single(row => row._name.Text == "Bexo")._likeBtn.Object.IsActiveSelf);
        string pros = StoredPros;
        // With the count at 0, the later value of 3 can only come from the daily renewal.
        Preferences.SetInt(GAMEKEY.STEAL_COUNT_KEY, 0);
        host.Click("Place1/Liking/Like");
        host.Run(0.3f);
        host.Screenshot("ranking/liked");

        Reopen(after: TimeSpan.FromHours(23));
        Assert.Equal(pros, StoredPros);
        Assert.False(host.CanClick("Place1/Visit"));
        Assert.True(host.CanClick("Place2/Visit"));

        popup.SetMode(RankingPopup.DataMode.PlainList);
        // 23 hours plus this one make a full day, at which the pros change and Place1 can be
        // visited again, while the like already given stays spent. The mode is switched first, so
        // the list must open at the player in PlainList too.
        Reopen(after: TimeSpan.FromHours(1));
        Assert.NotEqual(pros, StoredPros);
        Assert.Equal(3, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY));
        Assert.True(host.CanClick("Place1/Visit"));
        Assert.False(host.CanClick("Place1/Liking/Like"));
        Assert.Contains(host.ListedRows().Take(2), row => row._name.Text == "Bexo");

        void Reopen(TimeSpan after)
        {
            host.Click("Ranking/Panel/Close");
            // The clock moves while the popup is closed, so it is the opening that has to notice
            // the new day.
            host.UtcNow += after;
            host.OpenRanking();
        }
    }

    [Fact]
    public void WaitingAtTheBoardOpensTheRanking()
    {
        using var host = GameHost.Play();
        host.WalkTo(IslandMap.RankingBoard - new Vector2(0, 1.5f));
        host.RunUntil(() => host.IsShown("Ranking/Panel"), seconds: 3);
    }
}
