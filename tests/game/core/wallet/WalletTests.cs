/*
 * Checks the bounds and announcements of Wallet, the two ways NumberFormatter writes an amount,
 * and the pool behind the income pop-ups.
 */
namespace Tests.Game;

public sealed class WalletTests
{
    [Fact]
    public void GoldStaysBetweenNothingAndTheLimitAndOnlyChangesAreAnnounced()
    {
        using var host = TestHost.WithScene();
        var wallet = Wallet.Instance;
        var announced = new List<long>();
        wallet.OnGoldChanged += announced.Add;

        // Four of the eight calls are announced: 100, then 0, 8 and the limit. Taking 101 from 100
        // is refused, adding 0 or -5 does nothing, and AddGoldRaw changes the gold silently, so
        // its 7 shows only in the 8 that follows.
        wallet.Init(100);
        wallet.ReduceGold(101);
        wallet.ReduceGold(100);
        wallet.AddGold(0);
        wallet.AddGold(-5);
        wallet.AddGoldRaw(7);
        wallet.AddGold(1);
        wallet.AddGold(long.MaxValue);

        Assert.Equal([100, 0, 8, Wallet.GOLD_LIMIT], announced);
    }

    /// <summary>
    /// The largest amount below 1e15 still rounds to 1000.0T; MAX begins at 1e15 itself.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1234.5, "1,234.5", "1.2K")]
    [InlineData(2e6, "2,000,000", "2.0M")]
    [InlineData(999_999_999_999_999, "999,999,999,999,999", "1000.0T")]
    [InlineData(1e15, "1,000,000,000,000,000", "MAX")]
    public void AmountsAreGroupedOrShortened(double amount, string grouped, string shortened) =>
        Assert.Equal((grouped, shortened), (NumberFormatter.FormatWithComma(amount), NumberFormatter.FormatNumber(amount)));

    [Fact]
    public void IncomePopUpsGrowTheirPoolByABatchAndGoBackByThemselves()
    {
        using var host = GameHost.Play();
        var view = UIManager.Instance._walletView[0];
        // The <= asks for one pop-up more than a batch holds, which forces the pool to grow to two
        // batches.
        for (int i = 0; i <= view._goldFXPool._count; i++)
        {
            view.PlayIncomeFX(200);
        }

        host.Run(0.2f);
        Assert.Contains("+200", host.VisibleTexts);
        Assert.Equal(2 * view._goldFXPool._count, view._goldFXPool.Transform.ChildCount);
        host.RunUntil(() => Scenes.FindAll<WalletViewIncomeFX>() is [], 5f);
    }
}
