using System.Globalization;

namespace Tests.Game;

/// <summary>The size of these tests: small, unless the environment asks for the long run (1) or a share of it (0.1).</summary>
internal static class LongRun
{
    private const string Variable = "CHATTERVALE_LONG_RUN";

    private static readonly double Share =
        double.Parse(Environment.GetEnvironmentVariable(Variable) ?? "0", CultureInfo.InvariantCulture);

    public static int Size(int usual, int full) => Math.Max(usual, (int)Math.Round(full * Share));

    public static void Report(string figures) => TestContext.Current.TestOutputHelper!.WriteLine(figures);

    /// <summary>Tries every seed before it fails, so that one long run finds all that it can.</summary>
    public static void ForEachSeed(int count, Action<int> attempt)
    {
        var failures = new List<(int Seed, Exception Failure)>();
        for (int seed = 1; seed <= count; seed++)
        {
            try
            {
                attempt(seed);
            }
            catch (Exception failure)
            {
                failures.Add((seed, failure));
            }
        }

        var kinds = failures.GroupBy(entry => entry.Failure.Message)
            .Select(kind => $"Seeds {string.Join(", ", kind.Select(entry => entry.Seed))}: {kind.First().Failure}");
        Assert.True(failures.Count == 0, $"{failures.Count} of {count} failed.\n{string.Join("\n\n", kinds)}");
    }
}
