/*
 * Plays long random sessions and fails on a logged error, a dead end, a lost possession or steady
 * growth in resources. PlayGames runs several seeded games for the newcomer and the wealthy player
 * and adds up their statistics, while the sitting keeps one game alive and takes a Census at
 * intervals. The tutorial test lets a RandomPlayer disturb a NewPlayer halfway through. The checks
 * on errors and dead ends are made inside RandomPlayer as it plays.
 */
namespace Tests.Game;

/// <summary>The long run is ten hours of game time: a third each for the newcomer, the wealthy player and the sitting.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// 12,000 seconds, or 3 hours 20 minutes; the three long tests together make 36,000 seconds.
    /// </summary>
    private const int FullSeconds = 200 * 60;
    private const int SecondsPerGame = 10 * 60;
    private const int Samples = 20;

    [Fact]
    public void ANewcomerMeetsNoErrorDeadEndOrLoss() => PlayGames(firstSeed: 100, _ => { });

    [Fact]
    public void AWealthyPlayerMeetsNoErrorDeadEndOrLoss() => PlayGames(firstSeed: 200, host =>
    {
        host.SeedProgress(gold: 500_000, animals: [10001, 10002, 10003]);
        host.SeedPreferences(() => Preferences.SetInt(TimePlayGame.TimePlayedKey, 3600));
    });

    [Fact]
    public void TheTutorialCanBeFinishedAfterAnyFoolingAbout() => LongRun.ForEachSeed(LongRun.Size(usual: 2, full: 56), seed =>
    {
        using var host = new GameHost(seed);
        host.StartGame();
        var (toddler, child) = (new RandomPlayer(host, seed) { Restarts = true }, new NewPlayer(host));
        // The remainder spreads the seeds over the tutorial steps, from 0 up to the one before
        // DoneTut, so the fooling about starts at a different stage from seed to seed.
        child.PlayUntil(() => NewPlayer.Step >= seed % (int)ETutorialStep.DoneTut);
        toddler.Play(seconds: 30);
        // The toddler may leave keys down, the microphone unplugged or the avatar far away. The
        // child's script needs these put right before it goes on.
        toddler.TidyUp();
        child.FinishTutorial();
    });

    [Fact]
    public void NothingPilesUpInOneLongSitting()
    {
        using var host = new GameHost(withAds: true);
        DataFolders.SeedFullIsland(host);
        host.StartGame();
        var player = new RandomPlayer(host, seed: 300);
        int samples = LongRun.Size(usual: 4, full: Samples);
        var counts = new List<Census>();
        while (counts.Count < samples)
        {
            // The play time is shared among the samples: 60 seconds in 4 samples is 15 seconds
            // each, and 12,000 in 20 is 600.
            player.Play(LongRun.Size(usual: 60, FullSeconds) / samples);
            counts.Add(CensusAtHome(player));
            LongRun.Report($"{player.SecondsPlayed:F0} s: {counts[^1]}");
        }

        Report(player.SecondsPlayed, player.Tally, player.Pressed);

        // Pools and caches fill at first, and coins come and go, so the least of the last quarter is held against the second.
        var (early, late) = (counts[(samples / 4)..(samples / 2)], counts[(samples * 3 / 4)..]);
        // Of 4 samples, index 1 is held against index 3; of 20, indexes 5 to 9 against 15 to 19.
        // If the early peak is 1,000 objects, the late minimum may reach 1,500.
        Assert.InRange(late.Min(count => count.Objects), 0, early.Max(count => count.Objects) * 1.5);
        Assert.InRange(late.Min(count => count.Routines), 0, early.Max(count => count.Routines) + 50);
        Assert.InRange(late.Min(count => count.Tweens), 0, early.Max(count => count.Tweens) + 300);
        Assert.InRange(late.Min(count => count.Kilobytes), 0, early.Max(count => count.Kilobytes) * 1.1);
    }

    /// <summary>Leaves out the voices: up to thirty recordings are memory that the player has asked for.</summary>
    private static Census CensusAtHome(RandomPlayer player)
    {
        // A census taken in a friend's world could not be compared with one from home, so play
        // goes on a second at a time until the main scene is back.
        while (!GameManager.HasInstance)
        {
            player.Play(seconds: 1);
        }

        var census = Census.Take();
        // The cast makes the multiplication run in 64 bits. A million samples are 4,000,000 bytes,
        // which takes 3,906 from the kilobytes.
        long voices = AnimalManager.Instance.AnimalDict.Values.Sum(animal => animal.Voice?.Samples.Length ?? 0) * (long)sizeof(float);
        return census with { Kilobytes = census.Kilobytes - (voices / 1024) };
    }

    private static void PlayGames(int firstSeed, Action<GameHost> prepare)
    {
        int seconds = LongRun.Size(usual: 90, FullSeconds);
        // Integer division gives 0 for 90 seconds, so at least one game is forced; 12,000 seconds
        // give 20 games of 600 seconds.
        int games = Math.Max(1, seconds / SecondsPerGame);
        // These dictionaries are handed to each game's player, so the counts add up over the
        // games, and the choice of the least tried button carries over as well.
        var (played, tally, pressed) = (0.0, new SortedDictionary<string, int>(), new Dictionary<string, int>());
        LongRun.ForEachSeed(games, game =>
        {
            using var host = new GameHost(firstSeed + game, withAds: true);
            // Seeding has to come before StartGame, which is when the game finds its saved
            // progress.
            prepare(host);
            host.StartGame();
            var player = new RandomPlayer(host, firstSeed + game) { Restarts = true, Tally = tally, Pressed = pressed };
            player.Play(seconds / games);
            played += player.SecondsPlayed;
            LongRun.Report($"Game {game}: {Census.Take()}");
        });
        Report(played, tally, pressed);
    }

    private static void Report(double seconds, SortedDictionary<string, int> tally, Dictionary<string, int> pressed)
    {
        int visits = pressed.Where(button => button.Key.EndsWith("/Back", StringComparison.Ordinal)).Sum(button => button.Value);
        LongRun.Report($"{seconds:F0} s of game time, {pressed.Count} different buttons, {visits} returns from a friend's world.");
        LongRun.Report(string.Join(", ", tally.Select(move => $"{move.Value} {move.Key}")));
    }
}
