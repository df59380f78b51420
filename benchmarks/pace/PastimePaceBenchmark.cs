namespace Benchmarks;

/// <summary>
/// What the pastimes that can be repeated without end pay a player who does nothing else, beside what the animals pay. Every animal
/// is owned, so each egg pays as a duplicate.
/// </summary>
internal sealed class PastimePaceBenchmark : IBenchmark
{
    private const int Tries = 200;
    private const int Visits = 4;

    public IEnumerable<Result> Run()
    {
        var catalogue = AssetFiles.ReadTable<AnimalDataSO>("animals");
        int[] everyAnimal = [.. catalogue.AnimalScriptableObjectList.Select(animal => animal.ID)];
        double normals = catalogue.CommonList.Sum(animal => (double)animal.Income / animal.IncomeInterval);
        double fishing = Pay(everyAnimal, Tries, child => child.CatchAFish(), child => child.GoToThePier());
        double wheel = Pay(everyAnimal, Tries, child => child.Spin(), child => child.GoToTheWheel());
        double friends = Pay(everyAnimal, Visits, child => child.Visit(world: -1));
        double richest = Pay(everyAnimal, Visits, child => child.Visit(world: 0));
        return
        [
            new("the Normal animals, at home", normals, "gold/s"),
            new("nothing but fishing", fishing, "gold/s", normals),
            new("nothing but the wheel (one jackpot moves this a lot)", wheel, "gold/s"),
            new("nothing but visits to friends", friends, "gold/s", normals),
            new("nothing but visits to the richest friend", richest, "gold/s"),
        ];
    }

    private static double Pay(int[] animals, int rounds, Action<Child> round, Action<Child>? arrive = null)
    {
        using var host = GameHost.Play(gold: 0, animals);

        // The seeded list would keep every animal out of the eggs; in play it stays empty.
        SimplePrefsList.SaveInts(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, []);
        var child = new Child(host, watchesAds: true);
        arrive?.Invoke(child);
        for (int i = 0; i < rounds; i++)
        {
            round(child);
        }

        return host.Gold / (child.Minutes * 60);
    }
}
