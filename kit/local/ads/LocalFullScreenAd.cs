/// <summary>An app-open, interstitial or rewarded ad. It pauses the application while it is up, as it would on a phone.</summary>
internal sealed class LocalFullScreenAd(LocalAdStage stage, string adUnitId, LocalAdCard card, string greeting)
    : LocalAd(stage, adUnitId), IRewardedAd
{
    /// <summary>
    /// Set by the first attempt to show, even a refused one, and by Destroy. Nothing clears it, so
    /// an ad goes up at most once.
    /// </summary>
    private bool _isSpent;

    public event Action<string>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !_isSpent;

    public void Show() => Present(onUserEarnedReward: null);

    public void Show(Action onUserEarnedReward) => Present(onUserEarnedReward);

    /// <summary>An ad that is up stays up until the player closes it.</summary>
    public override void Destroy() => _isSpent = true;

    private void Present(Action? onUserEarnedReward)
    {
        // Worked out before _isSpent is set; the other way round, no ad could be shown.
        bool canShow = !_isSpent && !Stage.Options.FailShows && !Application.IsSuspended;
        _isSpent = true;
        if (!canShow)
        {
            Stage.After(0f, () => Stage.CallBack(() => OnAdFullScreenContentFailed?.Invoke(LocalAdStage.ShowRefused)));
            return;
        }

        var suspension = Application.Suspend();
        var page =
            AdPageLayout.Open(Stage.PageLayer, card, greeting, onUserEarnedReward is null ? null : Stage.Options.RewardSeconds);
        page.Opened += ReportOpened;
        page.Opened += ReportImpression;
        page.Clicked += ReportClick;
        // Subscribed before ReportClosed, so that the suspension is lifted by the time the game
        // hears of the closing.
        page.Closed += suspension.Dispose;
        page.Closed += ReportClosed;
        page.Earned += () => Grant(page, onUserEarnedReward);
    }

    /// <summary>
    /// Runs when the countdown ends, with the page still up. A page closed sooner does not raise
    /// Earned, and so grants nothing. With a RewardLateness of 2, the reward comes 2 real seconds
    /// after the close.
    /// </summary>
    private void Grant(AdPage page, Action? onUserEarnedReward)
    {
        if (Stage.Options.RewardLateness is > 0f and var lateness)
        {
            page.Closed += () => Stage.After(lateness, () => Stage.CallBack(onUserEarnedReward));
        }
        else
        {
            Stage.CallBack(onUserEarnedReward);
        }
    }
}
