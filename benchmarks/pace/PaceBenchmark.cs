/*
 * Plays one whole game per seed, then turns the diaries into one result per milestone: the average
 * over the seeds, with each seed's own figure in the name. The two nested classes differ only in
 * whether the child watches ads. Run is an iterator, so no game starts until its results are
 * enumerated.
 */
namespace Benchmarks;

/// <summary>
/// When a <see cref="Child"/> reaches each milestone, from an empty folder until it owns everything. Each run's diary goes to
/// "artifacts/pace". This plays hours of the game, and takes minutes.
/// </summary>
internal abstract class PaceBenchmark(bool watchesAds) : IBenchmark
{
    private const double GivingUpMinutes = 300;

    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>
    /// Each limit is in minutes, and null sets none. The longest wait is the largest gap between
    /// neighbours: entries at 2, 5 and 14 minutes give 9. It needs at least two entries, since Max
    /// throws on an empty sequence.
    /// </summary>
    private static readonly (string Name, Func<List<Child.Gain>, double> Minute, double? Limit)[] Milestones =
    [
        ("third animal", diary => Nth(diary, WishKind.Animal, 3), 5),
        ("first camp", diary => Nth(diary, WishKind.Camp, 1), 15),
        ("first area", diary => Nth(diary, WishKind.Area, 1), 70),
        ("second area", diary => Nth(diary, WishKind.Area, 2), null),
        ("all 30 animals", diary => Nth(diary, WishKind.Animal, 30), null),
        ("everything", diary => diary[^1].Minute, null),
        ("longest wait for the next thing", diary => diary.Zip(diary.Skip(1), (last, next) => next.Minute - last.Minute).Max(), 12),
    ];

    private string Style => watchesAds ? "with ads" : "without ads";

    public IEnumerable<Result> Run()
    {
        // ToList plays each seed once; a lazy query would replay the games for every milestone.
        var diaries = Seeds.Select(Play).ToList();
        foreach (var (name, minute, limit) in Milestones)
        {
            string each = string.Join(", ", diaries.Select(diary => $"{minute(diary):0}"));
            yield return new($"{Style}: {name} ({each})", diaries.Average(minute), "min", limit);
        }
    }

    /// <summary>
    /// Counts from 1. A milestone not reached gives infinity, which makes the average over the
    /// seeds infinite too.
    /// </summary>
    private static double Nth(List<Child.Gain> diary, WishKind kind, int count) =>
        diary.Where(gain => gain.Kind == kind).ElementAtOrDefault(count - 1)?.Minute ?? double.PositiveInfinity;

    private List<Child.Gain> Play(int seed)
    {
        using var host = new GameHost(seed);
        host.StartGame();
        var child = new Child(host, watchesAds);
        try
        {
            child.Play(() => child.Minutes > GivingUpMinutes);
        }
        finally
        {
            // Written in the finally block, so that a run that throws still leaves its diary up to
            // that point.
            File.WriteAllLines(
                TestHost.ArtifactPath($"pace/{Style} {seed}.txt"),
                child.Diary.Select(gain => $"{gain.Minute,6:0.0} min {gain.Income,6:0.0} gold/s  {gain.Name}"));
        }

        return child.Diary;
    }

    internal sealed class PaceWithoutAds() : PaceBenchmark(watchesAds: false);

    internal sealed class PaceWithAds() : PaceBenchmark(watchesAds: true);
}
