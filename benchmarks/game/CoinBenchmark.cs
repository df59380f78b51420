/*
 * Measures coins through the stages of their life, each stage starting from the state the one
 * before left: laid, resting, in flight, then cleared, laid again and drawn to a collector. The
 * order of the steps in Run therefore matters. Steps go through the host alone, so no drawing is
 * included.
 */
namespace Benchmarks;

/// <summary>The richest friend's world lays 149 coins around each of 30 animals. They must lie, and fly, without a stutter.</summary>
internal sealed class CoinBenchmark : IBenchmark
{
    private const int Sources = 30;
    private const int CoinsPerSource = 149;
    private const int MagnetFrames = 100;
    private const float EndlessFlight = 1e6f;

    private static GoldController Coins => GoldController.Instance;

    public IEnumerable<Result> Run()
    {
        using var rig = new Rig(BuildScene);
        var collector = new SceneObject("Collector").Transform;
        // Six columns 12 apart and five rows 9 apart, centred on zero: x runs from -30 to 30 and y
        // from -18 to 18.
        var sources = Enumerable.Range(0, Sources)
            .Select(i => new SceneObject("Source").Place(i % 6 * 12 - 30, i / 6 * 9 - 18).Transform)
            .ToList();
        void Lay() => Coins.SpawnGroundGoldForSources(sources, CoinsPerSource, 1);
        void Step() => rig.Host.Step();
        // Set before the first Lay, so that the cap allows all 30 * 149 = 4,470 coins.
        Coins.maxGroundCoinPerSource = CoinsPerSource;

        yield return new Result("Coins: laying 4,470 for the first time", Measure.Once(Lay), "ms");
        yield return new Result("Coins: a step with 4,470 on the ground", Measure.Milliseconds(Step)[0], "ms", 0.5);

        // The coins are listed before the first is collected, so that collecting cannot disturb
        // the enumeration. The huge flight value keeps them under way throughout both
        // measurements.
        sources.SelectMany(Coins.GetGroundGoldsBySource).ToList().ForEach(coin => Coins.Collect(coin, collector, EndlessFlight));
        yield return new Result("Coins: a step with 4,470 in flight", Measure.Milliseconds(Step)[0], "ms", 4);
        yield return new Result("Coins: allocated in a step with 4,470 in flight", Measure.Bytes(Step), "bytes", 0);

        Coins.RemoveAllCoin();
        Lay();
        Step();
        Coins.CollectAllTo(collector);
        // Takes the maximum, not the median, because a single slow step is what shows as a
        // stutter.
        double worst = Enumerable.Range(0, MagnetFrames).Max(_ => Measure.Once(Step));
        yield return new Result("Coins: the worst step of a magnet on 4,470", worst, "ms", 16);
    }

    private static void BuildScene()
    {
        AnimalResources.Register();
        WardrobeResources.Register();
        AnimalServices.Build();
    }
}
