namespace Benchmarks;

/// <summary>One measurement. Every class that implements this is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Result> Run();
}
