/// <summary>The five sing one after another.</summary>
public sealed class JungleCamp : Camp
{
    protected override IEnumerable<Spot[]> Arrange() => Spots.Chunk(1);
}
