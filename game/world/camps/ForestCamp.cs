/// <summary>All five sing together.</summary>
public sealed class ForestCamp : Camp
{
    protected override IEnumerable<Spot[]> Arrange() => [Spots];
}
