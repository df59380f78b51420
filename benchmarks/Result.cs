namespace Benchmarks;

/// <summary>A row of the table. With a limit, it is met when the value is at most that.</summary>
internal sealed record Result(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;
}
