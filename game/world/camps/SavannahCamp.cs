/// <summary>Two sing, and three answer.</summary>
public sealed class SavannahCamp : Camp
{
    protected override IEnumerable<Spot[]> Arrange() => [[_spot_01, _spot_02], [_spot_03, _spot_04, _spot_05]];
}
