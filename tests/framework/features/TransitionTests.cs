/*
 * Opens and closes views with each kind of transition and checks position, scale, alpha, input and
 * callbacks while it runs and after it ends. Most of the tests work on the Shop view, which is
 * fetched once the host has started. The last ones cover the loading view, which sets the time
 * scale to zero during its run and restores it afterwards.
 */
using Velk;
using static Tests.Framework.SampleViews;

namespace Tests.Framework;

public sealed class TransitionTests : IDisposable
{
    private readonly FrameworkHost _host = new FeatureScene().Start();
    private readonly Shop _shop = Main.UI!.Get<Shop>()!;

    private CanvasGroup Group => _shop.Get<CanvasGroup>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFadeAndScaleRunOnUnscaledTimeAndCallBackOnce()
    {
        List<string> calls = [];
        (_shop.OnOpened, _shop.OnClosed) = (() => calls.Add("opened"), () => calls.Add("closed"));
        // With game time stopped, the transition can move only if it runs on unscaled time.
        Time.Scale = 0f;
        _shop.Open();
        Assert.Equal((0f, 0.5f, false), (Group.Alpha, _shop.Transform.LocalScale.X, Group.Interactable));
        _host.Run(0.25f);
        Assert.Equal((1f, 1f, true), (Group.Alpha, _shop.Transform.LocalScale.X, Group.Interactable));
        Assert.Equal(["opened"], calls);

        _shop.Hide();
        _host.Run(0.2f);
        // The close is nearly done after 0.2 s, so the scale is close to zero. Once it has ended,
        // the view is inactive with alpha and scale back at 1, ready for the next opening.
        Assert.InRange(_shop.Transform.LocalScale.X, 0.01f, 0.1f);
        _host.Run(0.05f);
        Assert.Equal((1f, 1f, false), (Group.Alpha, _shop.Transform.LocalScale.X, _shop.Object.IsActiveSelf));
        _shop.Open();
        _host.Run(0.3f);
        // The view was opened a second time, yet the list holds one entry for each callback: they
        // are used up by their first call.
        Assert.Equal(["opened", "closed"], calls);
    }

    [Theory]
    [InlineData(SlideType.SlideRight, 1000, 0)]
    [InlineData(SlideType.SlideLeft, -1000, 0)]
    [InlineData(SlideType.SlideUp, 0, 800)]
    [InlineData(SlideType.SlideDown, 0, -800)]
    public void ASlideComesAndGoesInOneDirection(SlideType slide, float x, float y)
    {
        var settings = new TweenSettings(TransitionType.Slide, 1f, ease: Ease.Linear, slideType: slide);
        _shop.SetTweenUIOpen(settings);
        _shop.SetTweenUIClose(settings);
        _shop.Open();
        // The view enters from the side opposite to its direction and leaves towards it.
        // SlideRight starts at (-1000, 0), rests at the centre and, halfway through its linear one
        // second close, stands at (500, 0).
        Assert.Equal(new Vector2(-x, -y), _shop.Object.RectTransform.AnchoredPosition);
        _host.Run(1f);
        _shop.Hide();
        _host.Run(0.5f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y) / 2f, _shop.Object.RectTransform.AnchoredPosition), 0.1f);
    }

    [Theory]
    [InlineData(TransitionType.None, false, 1f)]
    [InlineData(TransitionType.None, false, 0.1f)]
    [InlineData(TransitionType.None, true, 0.1f)]
    [InlineData(TransitionType.Slide, false, 0.1f)]
    [InlineData(TransitionType.Scale, true, 0.1f)]
    [InlineData(TransitionType.Animation, false, 0.1f)]
    public void AReopenedViewShowsAndTakesInputHoweverItWasClosed(TransitionType opening, bool immediately, float secondsClosed)
    {
        _shop.SetTweenUIOpen(new TweenSettings(opening));
        _shop.Open();
        // Closing begins 0.1 s after opening. The close keeps its default length of more than 0.2
        // s, so after Hide a reopening 0.1 s later cuts into it, while one second lets it finish.
        _host.Run(0.1f);
        (immediately ? (Action)_shop.CloseImmediately : _shop.Hide)();
        _host.Run(secondsClosed);
        _shop.Open();
        _host.Run(1f);
        Assert.Equal((1f, Vector3.One), (Group.Alpha, _shop.Transform.LocalScale));
        // Full alpha and scale do not prove that input is taken, so a real click has to close the
        // view.
        _host.Click("Close");
        Assert.False(_shop.IsShowing);
    }

    [Fact]
    public void AClipIsPlayedAndWaitedFor()
    {
        var clip = new AnimationClip(1f).Rotation(_shop.Transform, (0f, 90f), (1f, 0f));
        // The animator starts out disabled, and the transition still has to play its clip, with
        // game time stopped as well.
        var animator = _shop.Object.Add(new Animator { Enabled = false }).State("Open", clip);
        _shop.SetTweenUIOpen(new TweenSettings(TransitionType.Animation, animationComponent: animator));
        Time.Scale = 0f;
        _shop.Open();
        _host.Run(0.5f);
        // The clip turns from 90 degrees to 0 in one second, so halfway it is at 45. Input stays
        // blocked until the clip has ended.
        Assert.Equal(45f, _shop.Transform.LocalEulerAngles.Z, 1f);
        Assert.False(Group.Interactable);
        _host.Run(0.5f);
        Assert.Equal(0f, _shop.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.True(Group.Interactable);
    }

    [Fact]
    public void ATransitionWithoutACanvasGroupIsLoggedAndNeverCallsBack()
    {
        var news = Main.UI!.Open<News>()!;
        // Only a closing transition is set, and the view has no canvas group to fade. The error is
        // logged and the close does not complete, so the object stays active.
        news.Object.Add(new UITransition { _closingTweenSettings = new(TransitionType.Fade) });
        news.Hide();
        _host.Run(1f);
        Assert.True(news.Object.IsActiveSelf);
        _host.ExpectError("needs a canvas group");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void TheLoadingViewGivesBackTheTimeScaleItFound(float scale)
    {
        Time.Scale = scale;
        var loading = Main.UI!.Open<TransitionUI>()!;
        _host.Run(1f);
        // Restarting during a run finds the time scale already at 0. The value from before the
        // first run must be kept, or 0.5 would come back as 0.
        loading.StartTransition();
        _host.Run(1f);
        Assert.Equal(0f, Time.Scale);
        _host.Run(1.1f);
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void TheLoadingViewHoldsTheGameUntilItsLatestRunEnds()
    {
        int completed = 0;
        var loading = Main.UI!.Open<TransitionUI>()!;
        loading.OnCompleted += () => completed++;
        _host.Run(1.5f);
        Main.UI.TryOpen<TransitionUI>();
        // Opening again at 1.5 s starts the two second run anew, so 59 steps later it is about
        // half done and not finished.
        _host.Step(59);
        Assert.Equal((0f, "Loading 50%"), (Time.Scale, loading.loadingText!.Text));
        _host.Screenshot("framework/loading");
        _host.Run(1.1f);
        // Two runs were started, but the one that was replaced does not count as completed.
        Assert.Equal((1f, 1f, 1), (Time.Scale, loading.fillImage!.FillAmount, completed));

        loading.StartTransition();
        _host.Run(0.5f);
        loading.Hide();
        _host.Run(2f);
        // Hiding during a run gives the time scale back without reporting completion, also after
        // the rest of the run would have passed.
        Assert.Equal((1f, 1), (Time.Scale, completed));
        loading.UpdateUI(0.125f);
        // 12.5 percent is shown as 12, not 13.
        Assert.Equal("Loading 12%", loading.loadingText.Text);
    }
}
