/*
 * Drives the view system as a player and as calling code would: opening views, going back,
 * answering alerts, queueing popups and scaling the canvas. Results are read from the views now
 * showing, from the history of openings and from the log. Showing and history are separate:
 * closing a view with its button leaves its history entry in place. Several tests destroy views or
 * throw from callbacks on purpose, to check that the rest of the views are still handled.
 */
using Velk;
using static Tests.Framework.SampleViews;

namespace Tests.Framework;

public sealed class ViewStackTests : IDisposable
{
    private readonly FrameworkHost _host = new FeatureScene().Start();

    private static UIManager UI => Main.UI!;
    private static RootUI Root => UI.RootUI!;
    /// <summary>
    /// Reads the cached views afresh at each use. A view that was destroyed but is still cached
    /// would be visited here too, so tests let the system clean up before they look.
    /// </summary>
    private static IEnumerable<string> Showing => Root.ListCacheView.Where(view => view.IsShowing).Select(view => view.Object.Name);
    /// <summary>
    /// The newest entry comes first, and a view opened twice is listed twice.
    /// </summary>
    private static IEnumerable<string> History => Root.ListViewHistory.Select(view => view.Object.Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APlayerOpensAPopupOverAScreenSwitchesTabsAndAnswersAnAlert()
    {
        int bought = 0;
        UI.Open<Home>();
        _host.Click("Go shopping");
        // The popup has just begun to open and takes no clicks yet, which is why the next click
        // waits until the button is ready.
        Assert.False(_host.CanClick("Toys"));
        _host.ClickWhenReady("Close");
        // Leaves time for the close to finish before the popup is opened again.
        _host.Run(0.3f);
        _host.Click("Go shopping");
        _host.Run(0.3f);
        Assert.Contains("Eggs for sale", _host.VisibleTexts);
        _host.ClickAt(_host.PlaceOf("Shop/Toys"));
        // Just one text ending in sale may be visible, so the Eggs tab has to go when the Toys tab
        // comes.
        Assert.Equal(["Toys for sale"], _host.VisibleTexts.Where(text => text.EndsWith("sale", StringComparison.Ordinal)));

        var alert = UI.OpenAlert<AlertView>(new AlertSetup { message = "Buy the ball?", onOk = () => bought++, onCancel = () => { } });
        _host.Step();
        _host.Screenshot("framework/views");
        _host.Click("OK");
        Assert.Equal((1, false), (bought, alert.IsAlive()));
        // Closing the Shop did not remove its first entry, so its two openings both count. The
        // alert leaves no entry.
        Assert.Equal(["Shop", "Shop", "Home"], History);
    }

    [Fact]
    public void AnAlertLeavesOutUnusedButtonsAndClosesItselfWhileTheGameStandsStill()
    {
        Time.Scale = 0f;
        var alert = UI.OpenAlert<AlertView>(new AlertSetup { onOk = () => { }, timeHide = 3f });
        // The alert's three seconds are counted although the time scale is 0: it is there after
        // 2.9 s and gone after 3.1 s. There is no cancel action, so no cancel button shows.
        _host.Run(2.9f);
        Assert.Equal(["Notice", "OK"], _host.VisibleTexts.Order());
        _host.Run(0.2f);
        Assert.False(alert.IsAlive());
        Assert.NotSame(alert, UI.OpenAlert<AlertView>(null));
        _host.AssertLogged("AlertView: OnClose called. Time hide left 3", "AlertView: setup is null.");
    }

    [Fact]
    public void AnAlertWithNothingToAnswerOrWaitForClosesByItsOk()
    {
        // With neither an action nor a hide time, the alert could not be closed at all, so it
        // still has to offer its OK button.
        var alert = UI.OpenAlert<AlertView>(new AlertSetup { message = "Saved" });
        _host.Step();
        Assert.Equal(["Notice", "OK", "Saved"], _host.VisibleTexts.Order());
        _host.Screenshot("framework/alert");
        _host.Click("OK");
        Assert.False(alert.IsAlive());
    }

    [Fact]
    public void TheHistoryGrowsByOpeningAndShrinksOnlyByGoingBack()
    {
        var home = UI.Open<Home>(["first"])!;
        // Home is the only entry, so there is nothing to go back to; the call returns null and
        // logs it.
        Assert.Null(UI.OpenPrevious());
        UI.Open<Home>(["ignored"]);
        // Opening a view that already shows does not replace its data, whereas TryOpen below does.
        Assert.Equal(["first"], home.Data!);
        UI.TryOpen<Home>(["second"]);
        UI.Open<News>(hidePrevView: true);
        Assert.Equal(["News"], Showing);
        Root.Remove(home);
        // Home was asked for three times but has two entries. The attempt to remove it while News
        // is on top changed nothing and was logged.
        Assert.Equal(["News", "Home", "Home"], History);

        // Going back takes News off the history and shows the same Home instance, with its data
        // unchanged.
        Assert.Same(home, UI.OpenPrevious(hidePrevView: true));
        Assert.Equal(["Home"], Showing);
        Assert.Equal(["second"], home.Data!);
        UI.Open<News>(hidePrevView: true);
        // Called without a view, Remove takes off the top entry, News, and the view beneath it
        // shows.
        Root.Remove(hidePrevView: true);
        Assert.Equal(["Home"], Showing);

        Assert.Null(UI.Open<View>(hidePrevView: true));
        // There is no prefab for the base type, so nothing opens, but the previous view is hidden
        // all the same.
        Assert.Empty(Showing);
        _host.AssertLogged(
            "No previous view to open", "Can't remove Home: not on top of history", "Can't find view prefab for type: View");
    }

    [Fact]
    public void RemovingAllEmptiesTheHistoryPastDeadAndFailingViews()
    {
        UI.Open<Home>();
        UI.Open<Gift>()!.Object.DestroyNow();
        UI.Open<News>()!.OnClosed = () => throw new InvalidOperationException("jam");
        UI.Open<Shop>();
        // The history now holds a destroyed view and one that throws while closing. Neither may
        // keep RemoveAll from reaching the views below.
        Root.CleanNull();
        Root.RemoveAll();
        Assert.Empty(History.Concat(Showing));
        _host.AssertLogged("[View] Error hiding popped view: jam", "[View] curView null view");
    }

    [Fact]
    public void AViewThatIsRemovedOnHideIsSpawnedAnewEvenWhenItReplacesItself()
    {
        var first = UI.Open<Gift>();
        // Gift is removed when hidden, so replacing itself takes a new instance. The step after
        // this lets the old one be destroyed before it is checked.
        var second = UI.Open<Gift>(hidePrevView: true);
        _host.Step();
        Assert.False(first.IsAlive());
        Assert.True(UI.IsShowing(second));

        UI.Open<Home>();
        UI.Open<News>()!.OnClosed = () => throw new InvalidOperationException("jam");
        // News throws from its closing callback and must still end up hidden, and Gift must be
        // gone from the cache, not just hidden.
        UI.HideAllIgnoreView<Home>();
        Assert.Equal(["Home"], Showing);
        Assert.False(Root.IsExist<Gift>());
        // Destroying a cached view leaves a dead entry for HideAll to find and drop.
        UI.Get<Shop>()!.Object.DestroyNow();
        UI.HideAll();
        Assert.Empty(Showing);
        _host.AssertLogged("[View] Error hiding view News: jam", "[View] Null found in HideAll -> removing");
    }

    [Fact]
    public void SpawningFromAPathCachesTheViewClosedAndOpensItTheSecondTime()
    {
        Resources.Register("UI/Gift", () => GiftTemplate);
        Assert.Null(UI.Spawn<Gift>("UI/None"));
        var gift = UI.Spawn<Gift>("UI/Gift")!;
        // The first spawn puts the view into the cache closed; the second finds it there and opens
        // it, without making another.
        Assert.False(gift.Object.IsActiveSelf);
        Assert.Same(gift, UI.Spawn<Gift>("UI/Gift"));
        Assert.True(gift.IsShowing);

        var list = new ListViewSO();
        Resources.Register("Views", () => list);
        gift.AddViewToDataSO();
        gift.AddViewToDataSO();
        // Adding the view twice leaves one entry, which carries over the remove on hide setting.
        Assert.True(Assert.Single(list.Views!)!.isRemoveOnHide);
        _host.AssertLogged("Can't find popup with path: UI/None", "Added Gift to ViewDataSO.", "Gift already exists in ViewDataSO.");
    }

    [Fact]
    public void TheQueueShowsTemplatesOneAtATimeByPriorityPastDeadEntriesAndAnInactiveRoot()
    {
        // News is queued before Gift, but Gift shows first, so priority goes before order of
        // arrival.
        UI.OpenAddStack(Root.ListViewInit.OfType<News>().Single());
        UI.OpenAddStack(Root.ListViewInit.OfType<Gift>().Single());
        UI.OpenAddStack<Shop>();
        UI.OpenAddStack<Home>(onOpened: _ => throw new InvalidOperationException("careless"));
        UI.OpenAddStack<TransitionUI>();
        // The Shop is deleted while it waits in the queue, so its entry has to be passed over when
        // its turn comes.
        UI.Delete(UI.Get<Shop>());
        _host.Step(5);
        Assert.Equal(["Gift"], Showing);

        // One frame with an inactive root must not lose the entries that are still waiting.
        Root.Object.SetActive(false);
        _host.Step();
        Root.Object.SetActive(true);
        foreach (string name in new[] { "Gift", "News" })
        {
            _host.Step(5);
            Assert.Equal([name], Showing);
            _host.Click("Close");
        }

        _host.Step(5);
        Assert.Equal(["Home"], Showing);
        _host.ExpectError("careless");
        // Home's opening callback threw, yet the queue goes on: once Home is hidden, the next view
        // shows.
        UI.HideAll();
        _host.Step(2);
        Assert.Equal(["TransitionUI"], Showing);
    }

    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1536, 2048, 0f)]
    [InlineData(2048, 1536, 0f)]
    public void TheCanvasFollowsTheHeightOnlyOnWideScreens(int width, int height, float match)
    {
        Screen.Window.Resize(new Resolution(width, height));
        // The match of 0.5 set here must be overwritten by the next call, or the scale would lie
        // between those for width and height. At 2048 by 1536 the canvas still follows the width,
        // 2048 / 1920 = 1.067, although the screen is landscape.
        UI.SetCanvasScaler(CanvasScaleMode.ScaleWithScreen, null, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 100f);
        UI.SetupCanvasScaleForRatio();
        Assert.Equal(match == 1f ? height / 1080f : width / 1920f, UI.Canvas!.ScaleFactor, 0.001f);
    }

    [Theory]
    [InlineData(true, CanvasMode.Screen, 1280 / 1080f)]
    [InlineData(false, CanvasMode.Camera, 960 / 1080f)]
    public void ACanvasThatIsSetUpAnewScalesAndStillTakesClicks(bool isPortrait, CanvasMode mode, float scale)
    {
        Screen.Window.Resize(new Resolution(1280, 960));
        Root.isPortrait = isPortrait;
        // The window is the same in both cases, so the flag alone decides: portrait follows the
        // width, 1280 / 1080, and landscape the height, 960 / 1080.
        Root.SetupCanvas();
        UI.SetCanvas(sortOrder: 1, renderMode: mode, camera: new SceneObject("Eye").Place(30, 5, -10).Add(new Camera()));
        Assert.Equal(scale, UI.Canvas!.ScaleFactor, 0.001f);

        var news = UI.Open<News>()!;
        // A click through the new canvas, in camera mode seen by a camera away from the origin,
        // shows that screen positions still find the button.
        _host.ClickWhenReady("Close");
        Assert.False(news.IsShowing);
    }

    [Fact]
    public void WithoutARootTheModuleLogsAndDoesNothing()
    {
        // With the root destroyed, later calls must return null or false and log, not throw.
        Root.Object.DestroyNow();
        Assert.Null(UI.Open<Home>());
        Assert.False(UI.IsShowing(null));
        UI.SetupCanvasScaleForRatio();
        _host.AssertLogged("RootUI is null. Please check the initialization of the UIManager.", "CanvasScaler  is not set up");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ExactlyOneEventSystemIsLeft(int before)
    {
        for (int i = 0; i < before; i++)
        {
            new SceneObject("Events").Add<EventSystem>();
        }

        new SceneObject("Manager").Add<EventSystemManager>();
        // With none before, one has to be created; with three, the surplus has to go. The step
        // lets pending destruction finish before counting.
        _host.Step();
        Assert.Single(Scenes.FindAll<EventSystem>());
    }
}
