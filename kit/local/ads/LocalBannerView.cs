/// <summary>A banner or a medium rectangle.</summary>
internal sealed class LocalBannerView(LocalAdStage stage, string adUnitId, AdSize size, AdPlace place)
    : LocalWindowedAd(stage, adUnitId, isWanted: true), IBannerView
{
    public event Action? OnBannerAdLoaded;
    public event Action<string>? OnBannerAdLoadFailed;

    public void LoadAd(AdRequest request) => Stage.Load(card =>
    {
        if (card is null || IsDestroyed)
        {
            Stage.CallBack(() => OnBannerAdLoadFailed?.Invoke(IsDestroyed ? "The view was destroyed" : LocalAdStage.NoFill));
            return;
        }

        // A banner has its true size, since the cover strip behind it is measured in pixels, and so has a medium rectangle,
        // whose place the kit measures in pixels too.
        var shape = AdWindowShape.At(place, new Vector2(size.Width, size.Height)) with { IsTrueSize = true };
        Draw(card, shape, new AdWindowStyle(), isNewAd: true);
        Stage.CallBack(OnBannerAdLoaded);
    });
}
