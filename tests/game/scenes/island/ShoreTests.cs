/*
 * Checks that coins and animals near water end up where the avatar can reach them. One test drops
 * many coins beside an animal placed at the water's edge; the other carries an animal out over the
 * sea, starts the game again and disturbs the animal.
 */
namespace Tests.Game;

/// <summary>Nothing that the player wants may end up where the avatar cannot go.</summary>
public sealed class ShoreTests
{
    [Theory]
    [InlineData(-6.6f, -27.2f)] // the end of the pier
    [InlineData(18.6f, -29.5f)] // beside the meadow's pond
    public void Coins_of_an_animal_by_the_water_all_land_within_reach(float x, float y)
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var (coins, source) = (GoldController.Instance, Spawned(Pig).Transform);
        // The animal is moved before any coin is made, so the coins scatter around the spot at the
        // water.
        Slot(Pig).Transform.Position = new Vector3(x, y, 0f);
        // Raised so that the limit per source does not hold back the 100 coins asked for and the
        // ten incomes that follow.
        coins.maxGroundCoinPerSource = 200;
        coins.SpawnGroundGoldForSources([source], 100, 1);
        for (int i = 0; i < 10; i++)
        {
            Spawned(Pig).AddIncome();
        }

        // Gives the coins time to come to rest before their positions are judged.
        host.Run(2f);

        Assert.All(coins.GetGroundGoldsBySource(source), coin =>
        {
            Assert.True(IslandMap.IsAshore(coin.currentPos.XY));
            Assert.Null(Physics.OverlapPoint(coin.currentPos.XY, LayerMask.Of(Layers.Obstacle)));
        });
    }

    [Fact]
    public void An_animal_held_out_over_the_sea_at_a_quit_comes_back_on_land_and_cannot_be_poked_off_it()
    {
        var westBeach = new Vector2(-67.3f, -18f);
        using var host = GameHost.Play(gold: 0, Pig);
        host.Teleport(westBeach);
        Player.Instance.Pick(Slot(Pig));
        host.SetKey(Key.A, true);
        host.Run(0.3f);
        // Makes sure that the animal really is over the water; otherwise the rest of the test
        // would prove nothing.
        Assert.False(IslandMap.IsAshore(Slot(Pig).Transform.Position.XY));

        host.StartGame();
        host.Teleport(westBeach);
        host.Press(Key.A);
        // Each poke may make the animal move, so half a second is left for it to finish before the
        // next.
        for (int poke = 0; poke < 3; poke++)
        {
            Slot(Pig).Interact(Player.Instance);
            host.Run(0.5f);
        }

        Assert.True(IslandMap.IsAshore(Slot(Pig).Transform.Position.XY));
        // Being ashore is not enough: the animal must be within 2 units of the beach, not sent to
        // some distant spot.
        Assert.InRange(Vector2.Distance(Slot(Pig).Transform.Position.XY, westBeach), 0f, 2f);
    }
}
