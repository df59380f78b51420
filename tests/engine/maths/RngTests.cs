namespace Tests.Engine;

public sealed class RngTests
{
    /// <summary>The first draw of this seed is the top of the range, where rounding can overshoot.</summary>
    private const int SeedThatDrawsOne = 24_917_099;

    [Theory]
    [InlineData(-35.384956f, 28.064589f)]
    [InlineData(28.064589f, -35.384956f)]
    [InlineData(0.1f, 0.3f)]
    public void AFloatDrawIncludesBothBoundsAndNeverPassesThem(float from, float to)
    {
        using var host = TestHost.WithScene();
        Rng.Seed(SeedThatDrawsOne);

        Assert.Equal(to, Rng.Range(from, to));
    }
}
