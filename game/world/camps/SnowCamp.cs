/// <summary>The five sing one at a time, in a new order each harmony.</summary>
public sealed class SnowCamp : Camp
{
    protected override IEnumerable<Spot[]> Arrange() => Shuffle(Spots).Chunk(1);

    private static Spot[] Shuffle(Spot[] spots)
    {
        for (int last = spots.Length - 1; last > 0; last--)
        {
            int drawn = Rng.Range(0, last + 1);
            (spots[drawn], spots[last]) = (spots[last], spots[drawn]);
        }

        return spots;
    }
}
