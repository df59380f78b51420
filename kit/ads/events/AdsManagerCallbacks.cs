/// <summary>Where every step of every ad unit is announced, by format.</summary>
public static class AdsManagerCallbacks
{
    static AdsManagerCallbacks() =>
        ProcessState.OnReset(() => (Banner, OpenAd, Interstitial, Rewarded, Native) = (new(), new(), new(), new(), new()));

    /// <summary>Banners and medium rectangles.</summary>
    public static PlainAdEvents Banner { get; private set; } = new();

    public static PlainAdEvents OpenAd { get; private set; } = new();
    public static PlainAdEvents Interstitial { get; private set; } = new();
    public static RewardedAdEvents Rewarded { get; private set; } = new();

    /// <summary>Native overlays and custom natives.</summary>
    public static PlainAdEvents Native { get; private set; } = new();
}
