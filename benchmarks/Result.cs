namespace Benchmarks;

/// <summary>A row of the table. It is met when the value is at most the limit and at least the floor, where it has them.</summary>
internal sealed record Result(string Name, double Value, string Unit, double? Limit = null, double? Floor = null)
{
    public bool IsMissed => Value > Limit || Value < Floor;

    public override string ToString()
    {
        var budget = Limit is not null ? $"<= {Limit:0.##}" : Floor is not null ? $">= {Floor:0.##}" : "";
        var verdict = budget == "" ? "" : IsMissed ? "MISSED" : "met";
        return $"{Name,-64} {Value,10:0.000} {Unit,-6} {budget,8} {verdict}".TrimEnd();
    }
}
