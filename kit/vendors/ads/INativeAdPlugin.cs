/// <summary>
/// The plug-in that loads and draws custom native ads, under the names that its protocol gives the calls. It answers with the
/// messages of <see cref="NativeAdMessages"/>, on the main thread.
/// </summary>
public interface INativeAdPlugin
{
    void loadNativeAd(string adName, string adUnitId, bool isMute);

    /// <param name="adPosition">The number of a <see cref="Zembra.Data.AdUnitPosition"/>.</param>
    void showNativeAd(string adName, int widthInDp, int heightInDp, int adPosition);

    void showFullNativeAd(string adName);

    void hideNativeAd(string adName, bool isDestroy);

    void removeNativeAd(string adName);

    void removeAllNativeAds();

    bool isAdLoaded(string adName);

    void destroy();
}
