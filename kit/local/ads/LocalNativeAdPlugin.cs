/*
 * Keeps one slot for each ad name: a load fills it with a card, a show draws that card as a window
 * or a full page, and a hide takes the view away and, if asked, the slot too. Results do not come
 * back through callbacks but as text messages to a receiver object looked up in the scene. Loading
 * must have been answered before a show can succeed. Messages skip the stage's CallBack, so
 * UseOtherThread has no effect here.
 */
using Zembra.Data;

/// <summary>The native-ad plug-in, served from the game's own cards. Its ads are silent, and the game runs on beneath them.</summary>
public sealed class LocalNativeAdPlugin(LocalAdStage stage) : INativeAdPlugin
{
    private readonly Dictionary<string, Slot> _slots = [];
    private SceneObject? _receiver;

    public void loadNativeAd(string adName, string adUnitId, bool isMute) => stage.Load(card =>
    {
        if (card is null)
        {
            Send(NativeAdMessages.LoadFailed, adName, LocalAdStage.NoFill);
            return;
        }

        // What is on screen stays there until it is shown again or hidden.
        _slots[adName] = new Slot(card) { View = _slots.GetValueOrDefault(adName)?.View };
        Send(NativeAdMessages.Loaded, adName);
    });

    public void showNativeAd(string adName, int widthInDp, int heightInDp, int adPosition) =>
        Show(adName, card => AdWindowLayout.Open(
            stage.WindowLayer,
            adName,
            card,
            new AdWindowShape(new Vector2(widthInDp, heightInDp), ((AdUnitPosition)adPosition).ToAnchor()),
            new AdWindowStyle(),
            onClick: () => Send(NativeAdMessages.Clicked, adName),
            onClose: () => CloseByUser(adName)));

    public void showFullNativeAd(string adName) => Show(adName, card =>
    {
        var page = AdPageLayout.Open(stage.PageLayer, card, "Did you know?", rewardSeconds: null);
        page.Clicked += () => Send(NativeAdMessages.Clicked, adName);
        page.Closed += () => CloseByUser(adName);
        // Nothing suspends the application here, unlike in LocalFullScreenAd, so the page is made
        // the keyboard's owner while the game runs on.
        Input.KeyboardOwner = page;
        return page.Object;
    });

    /// <summary>
    /// Without isDestroy the card stays in its slot, so isAdLoaded remains true and the ad can be
    /// shown again. An unknown name does nothing.
    /// </summary>
    public void hideNativeAd(string adName, bool isDestroy)
    {
        if (_slots.TryGetValue(adName, out var slot))
        {
            AdWindowLayout.Close(ref slot.View);
        }

        if (isDestroy)
        {
            _slots.Remove(adName);
        }
    }

    public void removeNativeAd(string adName) => hideNativeAd(adName, isDestroy: true);

    /// <summary>
    /// The keys are copied to a list first, because each removal changes the dictionary they come
    /// from.
    /// </summary>
    public void removeAllNativeAds() => _slots.Keys.ToList().ForEach(removeNativeAd);

    public bool isAdLoaded(string adName) => _slots.ContainsKey(adName);

    public void destroy() => removeAllNativeAds();

    private void Show(string adName, Func<LocalAdCard, SceneObject> draw)
    {
        if (!_slots.TryGetValue(adName, out var slot) || stage.Options.FailShows)
        {
            stage.After(0f, () => Send(NativeAdMessages.ShowFailed, adName, LocalAdStage.ShowRefused));
            return;
        }

        AdWindowLayout.Close(ref slot.View);
        slot.View = draw(slot.Card);
        // One impression and one payment for each loaded card, however often it is shown. A reload
        // makes a new Slot, with IsSeen false, so the next show counts again.
        if (!slot.IsSeen)
        {
            slot.IsSeen = true;
            stage.After(0f, () => ReportImpression(adName));
        }
    }

    private void ReportImpression(string adName)
    {
        Send(NativeAdMessages.Impression, adName);
        Send(NativeAdMessages.Paid, adName, $"{LocalAdStage.RevenueMicros}", LocalAdStage.Currency, "ESTIMATED");
    }

    private void CloseByUser(string adName)
    {
        // The view goes first, so that the receiver already finds it closed when it handles the
        // message.
        hideNativeAd(adName, isDestroy: false);
        Send(NativeAdMessages.UserClose, adName);
    }

    private void Send(string message, params string[] fields)
    {
        // The receiver is kept between messages and looked up again once it is no longer alive, as
        // after a change of scene. When none is found, the message is dropped.
        _receiver = _receiver.IsAlive() ? _receiver : Scenes.FindObject(NativeAdMessages.Receiver);
        _receiver?.Get<IMessageReceiver>()?.Receive(message, string.Join(NativeAdMessages.Separator, fields));
    }

    private sealed class Slot(LocalAdCard card)
    {
        /// <summary>
        /// A field and not a property, because AdWindowLayout.Close takes it by reference to set it
        /// to null.
        /// </summary>
        public SceneObject? View;

        public LocalAdCard Card => card;
        public bool IsSeen { get; set; }
    }
}
