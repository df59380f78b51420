/// <summary>The reports that the local network's ads of every format make.</summary>
internal abstract class LocalAd(LocalAdStage stage, string adUnitId) : INetworkAd
{
    private const long MillisecondsPerSecond = 1000;

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;

    protected LocalAdStage Stage => stage;

    public string GetAdUnitID() => adUnitId;

    public ResponseInfo? GetResponseInfo()
    {
        // The option is in seconds and the report in whole milliseconds: 1.5 becomes 1500, and the
        // cast drops any fraction.
        long latency = (long)(stage.Options.LoadSeconds * MillisecondsPerSecond);
        return new(new(LocalAdNetwork.SourceName, "local", "Own cards", "cards", latency), new Dictionary<string, string>());
    }

    public abstract void Destroy();

    protected void ReportImpression()
    {
        // The impression is handed to the stage before the payment. The handlers are taken at this
        // moment, and the value is null when there are none.
        stage.CallBack(OnAdImpressionRecorded);
        // The lambda looks up OnAdPaid when it runs, so a handler added before then is still
        // called.
        stage.CallBack(
            () => OnAdPaid?.Invoke(new(LocalAdStage.RevenueMicros, LocalAdStage.Currency, AdValue.PrecisionType.Estimated)));
    }

    protected void ReportClick() => stage.CallBack(OnAdClicked);

    /// <summary>
    /// Subclasses report through these methods because an event can be raised only by the class
    /// that declares it.
    /// </summary>
    protected void ReportOpened() => stage.CallBack(OnAdFullScreenContentOpened);

    protected void ReportClosed() => stage.CallBack(OnAdFullScreenContentClosed);
}
