/// <summary>An ad in a window of its own, which is on screen whenever it both has a card and is wanted.</summary>
internal abstract class LocalWindowedAd(LocalAdStage stage, string adUnitId, bool isWanted) : LocalAd(stage, adUnitId)
{
    private SceneObject? _window;
    private bool _isWanted = isWanted;
    private bool _isSeen;

    protected bool IsDestroyed { get; private set; }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public override void Destroy()
    {
        IsDestroyed = true;
        AdWindowLayout.Close(ref _window);
    }

    /// <param name="isNewAd">False when the same ad is only drawn again, which is no new impression.</param>
    protected void Draw(LocalAdCard card, AdWindowShape shape, AdWindowStyle style, bool isNewAd)
    {
        AdWindowLayout.Close(ref _window);
        _window = AdWindowLayout.Open(Stage.WindowLayer, GetAdUnitID(), card, shape, style, ReportClick, onClose: null);
        _isSeen &= !isNewAd;
        SetWanted(_isWanted);
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        _window?.SetActive(isWanted);
        if (isWanted && _window is not null && !_isSeen)
        {
            _isSeen = true;
            Stage.After(0f, ReportImpression);
        }
    }
}
