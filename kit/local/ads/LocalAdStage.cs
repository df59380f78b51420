/// <summary>What all local ads share: their layers above every canvas, their clock, and the cards, which take turns.</summary>
public sealed class LocalAdStage(LocalAdOptions options)
{
    /// <summary>Units of the 1920×1080 layout to a dp, for the ads that grow and shrink with the window.</summary>
    public const float UnitsPerDp = 1.25f;

    /// <summary>A nominal revenue for each impression, so that the books are kept as they would be with a real network.</summary>
    public const long RevenueMicros = 1000;

    public const string Currency = "USD";
    public const string NoFill = "No fill";
    public const string ShowRefused = "The ad could not be shown";

    private readonly LocalAdCard[] _cards = LocalAdCard.ReadAll();
    private int _nextCard;

    public LocalAdOptions Options => options;

    /// <summary>For the ads that leave the game in view.</summary>
    public Canvas WindowLayer => field ??= CreateLayer("LocalAds", 0);

    /// <summary>For the ads that cover everything.</summary>
    public Canvas PageLayer => field ??= CreateLayer("LocalFullScreenAds", 1);

    /// <summary>Answers a load, once: with a card, or with null when there is no fill.</summary>
    public void Load(Action<LocalAdCard?> answer) =>
        After(options.LoadSeconds, () => answer(options.NoFill ? null : _cards[_nextCard++ % _cards.Length]));

    /// <summary>Never inside the call, and not while an ad has the application paused.</summary>
    public void After(float realSeconds, Action action) => WindowLayer.CallAfter(realSeconds, action, Clock.Real);

    /// <summary>Makes one of the network's callbacks. Another thread is waited for, so that a run can be repeated.</summary>
    public void CallBack(Action? callback)
    {
        if (!options.UseOtherThread)
        {
            Log.Guard(callback);
            return;
        }

        var thread = new Thread(() => Log.Guard(callback));
        thread.Start();
        thread.Join();
    }

    private static Canvas CreateLayer(string name, int order)
    {
        var layer = Canvas.CreateOnSystemLayer(name, order);
        layer.KeepAcrossScenes();
        return layer.Get<Canvas>()!;
    }
}
