using System.Globalization;
using Benchmarks;

// Runs every benchmark, or those whose class name contains one of the arguments.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

Console.WriteLine($"{"Benchmark",-64} {"Value",10} {"Unit",-6} {"Limit",8}");
foreach (var result in benchmarks.SelectMany(benchmark => benchmark.Run()))
{
    var verdict = result.Limit is null ? "" : result.IsMissed ? "MISSED" : "met";
    Console.WriteLine($"{result.Name,-64} {result.Value,10:0.000} {result.Unit,-6} {result.Limit,8:0.##} {verdict}".TrimEnd());
}
