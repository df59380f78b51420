/*
 * Checks stored state that shapes a start of the kit: number keys seeded on the first run, and the
 * flag and remote switch that turn ad formats off. Both tests start the kit twice on one host, so
 * the second start finds the preferences left before it, as a later launch would.
 */
namespace Tests.Kit;

public sealed class KitSettingsTests : IDisposable
{
    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstRunSeedsEachGeneratedKeyOnceAndKeepsThem()
    {
        // Only a carriage return with a line feed separates keys. The blank entry is skipped, and
        // the lone line feed does not split, so gamma and delta form one key.
        _host.Settings.PREFS_GEN_KEYS = "alpha\r\nbeta\r\n\r\ngamma\ndelta";
        _host.StartKit();
        string[] keys = ["alpha", "beta", "gamma\ndelta"];
        int[] seeded = [.. keys.Select(key => Preferences.GetInt(key))];
        Assert.All(seeded, value => Assert.InRange(value, 1, 9998));
        Assert.Equal((false, false, 1), (Preferences.Has("gamma"), Preferences.Has("delta"), Preferences.GetInt("app_data_init_done")));

        // app_data_init_done is already 1, so the new key epsilon gets no value and the old ones
        // keep theirs.
        _host.Settings.PREFS_GEN_KEYS = "alpha\r\nepsilon";
        _host.StartKit();

        Assert.Equal(seeded, keys.Select(key => Preferences.GetInt(key)));
        Assert.False(Preferences.Has("epsilon"));
    }

    [Theory]
    // the stored flag, the remote switch of banners, then whether banners, natives, interstitials, open ads and rewards are off
    [InlineData(0, null, false, false, false, false, false)]
    [InlineData(2, null, false, false, false, false, false)]
    [InlineData(1, null, true, true, true, true, false)]
    [InlineData(0, false, true, false, false, false, false)]
    public void TheRemoveAdsFlagAndTheRemoteSwitchesTurnFormatsOff(
        int stored, bool? bannerActive, bool banner, bool native, bool inters, bool openAd, bool reward)
    {
        // A null leaves the switch out, and banners then stay on. The value is spelled out because
        // C# formats a bool as True, which is not valid JSON.
        _host.WriteRemoteConfig(bannerActive is { } active ? $$"""{ "ad_banner_active": {{(active ? "true" : "false")}} }""" : "{}");
        _host.StartReadyKit();
        // Only a stored 1 removes ads: 2 acts like 0, and even 1 leaves rewards on.
        Preferences.SetInt("app_remove_ad", stored);
        _host.StartReadyKit();

        Assert.Equal(
            (banner, native, inters, openAd, reward),
            (DataSdkManager.IsRemoveBanner, DataSdkManager.IsRemoveNative, DataSdkManager.IsRemoveInters, DataSdkManager.IsRemoveOpenAd,
                DataSdkManager.IsRemoveReward));
    }
}
