/*
 * Takes the host from the home island to other worlds and back: OpenRanking teleports to the
 * notice board and clicks it, Visit travels to a world, GoHome returns. Both journeys wait for the
 * new scene, so that the next step finds its objects.
 */
namespace Tests.Game;

/// <summary>What a player does at the notice board and on a visit.</summary>
internal static class RankingSteps
{
    extension(GameHost host)
    {
        public RankingPopup OpenRanking()
        {
            host.Teleport(IslandMap.RankingBoard + new Vector2(3, -4));
            host.ClickInWorld(IslandMap.RankingBoard + new Vector2(0, 2));
            host.Run(0.6f);
            Assert.True(host.IsShown("Ranking/Panel"));
            return UIManager.Instance._rankingPopup;
        }

        /// <summary>The list's rows that are in view, from the top.</summary>
        public List<FakeFriendItem> ListedRows() =>
        [
            .. Scenes.FindAll<FakeFriendItem>().Where(row => row._place is not null && host.IsShown(row._name.Object))
                .OrderByDescending(row => row.Transform.Position.Y),
        ];

        // The manager must exist before the crossing is looked for; earlier, a crossing not yet
        // shown would pass for one that is over.
        public void RunUntilLanded()
        {
            host.RunUntil(() => FakeFriendManager.HasInstance);
            host.Step();
            host.RunUntil(() => !host.IsShown("Crossing"));
            host.Step(2);
        }

        public FakeFriendManager Visit(int world)
        {
            Assert.True(GameDataBase.Instance.SetWold(world));
            host.RunUntilLanded();
            return FakeFriendManager.Instance;
        }

        public void GoHome()
        {
            host.Click("Back");
            host.RunUntilReady();
        }
    }
}
