/*
 * Checks two value holders behind ads: a unit's settings must survive cloning, and view options
 * must compare by value. The clone test walks the public instance fields by reflection, so a newly
 * added field joins it automatically. Neither test needs a running kit.
 */
using System.Reflection;
using Zembra.Data;

namespace Tests.Kit;

public sealed class AdDataTests
{
    [Fact]
    public void ACloneCarriesEveryFieldOfTheUnit()
    {
        var source = new AdUnitConfig
        {
            Name = "mrec",
            AdUnitIdAndroid = "android",
            AdUnitIdiOS = "ios",
            Type = AdUnitType.Banner,
            Size = AdUnitSize.MREC,
            SizeCustom = new Vector2(300, 250),
            IsPreload = true,
            IsReloadAfterShow = true,
            IsReloadIfFail = true,
            MaxRetryAttempts = 3,
            Position = AdUnitPosition.Custom,
            X = 12,
            Y = 34,
            IsCollapsible = true,
            TimeRefresh = 30,
            IsSupportNotch = true,
            IsAutoOptimizePos = false,
            IsFullScreenAd = true,
        };
        var fields = typeof(AdUnitConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // A field left out of the source above still has its default value and fails this check.
        // Without it, a Clone that forgets such a field would go unnoticed.
        var fresh = new AdUnitConfig();
        Assert.All(fields, field => Assert.NotEqual(field.GetValue(fresh), field.GetValue(source)));

        var copy = source.Clone();

        Assert.NotSame(source, copy);
        Assert.All(fields, field => Assert.Equal(field.GetValue(source), field.GetValue(copy)));
        Assert.Equal("android", copy.AdUnitId);
    }

    [Fact]
    public void ViewOptionsAreEqualOnlyWhenAllFourAgree()
    {
        var options = new AdViewOptions(AdUnitPosition.Top, 1.5f, 2f, false);

        Assert.Equal(options, new AdViewOptions(AdUnitPosition.Top, 1.5f, 2f, false));
        Assert.NotEqual(options, options with { IsCollapsible = true });
        // X is compared exactly: 1.5001 against 1.5 already counts as a different view.
        Assert.NotEqual(options, options with { X = 1.5001f });
    }
}
