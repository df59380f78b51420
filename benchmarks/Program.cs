/*
 * Finds the benchmarks by reflection, runs them in order of class name and prints each result as
 * soon as it is yielded, unless the first argument hands the run over to the tour.
 */
using System.Globalization;
using Benchmarks;

// Set before anything is formatted, so that numbers print alike on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
if (args is [Tour.Option, .. var windowOptions])
{
    return Tour.Run(windowOptions);
}

// Runs every benchmark, or those whose class name contains one of the arguments.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

Console.WriteLine($"{"Benchmark",-64} {"Value",10} {"Unit",-6} {"Budget",8}");
foreach (var result in benchmarks.SelectMany(benchmark => benchmark.Run()))
{
    Console.WriteLine(result);
}

return 0;
