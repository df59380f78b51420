/*
 * Starts the game with a prepared data folder and steps it until the wanted world is ready. The
 * caller owns the returned rig and must dispose it. AtRichFriend goes through OnFullIsland first,
 * so the visit starts from a finished home.
 */
namespace Benchmarks;

/// <summary>The shipped game on a <see cref="Rig"/>, played by a <see cref="Veteran"/>.</summary>
internal static class GameRig
{
    private const int MostFrames = 3600;

    /// <summary>At home, with the coins at their caps.</summary>
    public static Rig OnFullIsland()
    {
        var rig = new Rig(ChattervaleGame.Definition, Veteran.MoveInto);
        rig.StepUntil(() => Worlds.IsHomeReady);
        Worlds.FillHome();
        return rig;
    }

    public static Rig AtRichFriend()
    {
        var rig = OnFullIsland();
        Worlds.VisitFriend();
        rig.StepUntil(() => Worlds.IsFriendReady);
        return rig;
    }

    /// <summary>
    /// Holds functions, not rigs, so that a world starts only when its benchmark calls for it.
    /// </summary>
    public static IEnumerable<(string Name, Func<Rig> Start)> Both => [("Full island", OnFullIsland), ("Friend's world", AtRichFriend)];

    /// <summary>
    /// Tests before it steps, so a condition that already holds costs no frame. After 3,600 steps
    /// without success it throws, with the last ten log lines.
    /// </summary>
    private static void StepUntil(this Rig rig, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MostFrames)
            {
                throw new TimeoutException($"The game did not get there:\n{string.Join('\n', rig.Host.Logged.TakeLast(10))}");
            }

            rig.Host.Step();
        }
    }
}
