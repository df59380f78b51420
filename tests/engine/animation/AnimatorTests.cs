/*
 * Runs state machines, clips and tweens on one object and checks the pose at chosen moments.
 * States are declared first, then flags, triggers or direct calls pick one, and the host advances
 * the clock so that results can be worked out by hand. Clip offsets add to the rest pose, here a
 * height of 5, and a property that the current state does not key goes back to it. Events are
 * collected in _events through Note.
 */
namespace Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Animator _animator = new SceneObject("thing").Place(0, 5).Add(new Animator());
    private readonly List<string> _events = [];

    private Transform Thing => _animator.Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FlagsAndTriggersMoveBetweenStatesAndUnkeyedPropertiesReturnToRest()
    {
        var picture = "";
        var run = new AnimationClip(1, loop: true, Ease.Linear)
            .OffsetY(Thing, (0, 0), (0.5f, 2), (1, 0))
            .Steps(name => picture = name, (0, "left"), (0.5f, "right"));
        _animator.State("Idle").State("Run", run, speedFloat: "pace").State("Kick", new AnimationClip(0.5f).Rotation(Thing, (0, 30)))
            .Transition("Idle", "Run", when: "isRun")
            .Transition("Run", "Idle", unless: "isRun")
            .OnTrigger("kick", "Kick")
            .Transition("Kick", "Idle");
        _animator.SetFlag("isRun", true);
        _animator.SetFloat("pace", 2);
        // One frame enters the state, and 18 frames of a sixtieth at pace 2 bring the clip to 0.6
        // s. The offset has then fallen from 2 to 1.6, giving 5 + 1.6 = 6.6, and the picture has
        // been "right" since 0.5 s.
        _host.Step(1 + 18);
        Assert.Equal(6.6f, Thing.LocalPosition.Y, 0.001f);
        Assert.Equal("right", picture);

        // Run may now leave for Idle by its flag or for Kick by the trigger, and Kick must be
        // where it ends up. Kick does not key the height, so that returns to 5.
        _animator.SetFlag("isRun", false);
        _animator.SetTrigger("kick");
        _host.Run(0.25f);
        Assert.Equal(("Kick", 5f, 30f), (_animator.CurrentState, Thing.LocalPosition.Y, Thing.LocalEulerAngles.Z));

        // Kick lasts 0.5 s and its transition has no condition, so it is left for Idle when the
        // clip ends.
        _host.Run(0.5f);
        Assert.Equal(("Idle", 0f), (_animator.CurrentState, Thing.LocalEulerAngles.Z));
    }

    /// <summary>
    /// Halfway to Big the scale is 1 + 4 / 2 = 3. The second fade starts from that 3, not from 5,
    /// so its half is 3 - 2 / 2 = 2. Once the fade is over nothing is left to animate and the
    /// animator goes to sleep.
    /// </summary>
    [Fact]
    public void ACrossFadeBlendsFromThePresentPoseEvenWhenInterrupted()
    {
        _animator.State("Rest").State("Big", new AnimationClip(0).Scale(Thing, (0, 5)));
        _animator.CrossFade("Big", 1);
        _host.Run(0.5f);
        Assert.Equal(3, Thing.LocalScale.X, 0.001f);

        _animator.CrossFade("Rest", 1);
        _host.Run(0.5f);
        Assert.Equal(2, Thing.LocalScale.X, 0.001f);

        _host.Run(0.6f);
        Assert.Equal(Vector3.One, Thing.LocalScale);
        Assert.False(_animator.IsAwake);
    }

    /// <summary>
    /// In 2.75 s the loop completes two passes and reaches 0.5 s of the third, which gives
    /// "abcabcab". One frame of the whole length must fire the same events, in time order although
    /// the end was registered first. The animator runs unscaled because the time scale is 0.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(2.75f)]
    public void EventsFireOnceAPassWhateverTheFrame(float frameSeconds)
    {
        Time.Scale = 0;
        _animator.Unscaled = true;
        _animator.State("Loop", new AnimationClip(1, loop: true).OnEnd(Note("c")).Event(0, Note("a")).Event(0.5f, Note("b")));
        _host.Run(2.75f, frameSeconds);

        Assert.Equal("abcabcab", string.Concat(_events));
    }

    [Fact]
    public void AClipThatHidesItsObjectStartsOverWhenShownAgain()
    {
        // The object is switched off by the first end action, yet the second must still run and
        // note "hidden".
        var hide = new AnimationClip(0.25f).Scale(Thing, (0, 1), (0.25f, 0))
            .OnEnd(() => Thing.Object.SetActive(false)).OnEnd(Note("hidden"));
        _animator.State("Show", new AnimationClip(0.25f).Scale(Thing, (0, 0.5f), (0.25f, 1, Ease.OutBack)).OnEnd(Note("shown")))
            .State("Hide", hide);
        for (var round = 0; round < 2; round++)
        {
            Thing.Object.SetActive(true);
            // Checked before any frame has run: showing the object has to apply the first key of
            // the first state at once, or its old scale would be seen for a frame.
            Assert.Equal(0.5f, Thing.LocalScale.X);
            _host.Run(1);
            _animator.Play("Hide");
            _host.Run(1);
        }

        Assert.Equal(["shown", "hidden", "shown", "hidden"], _events);
    }

    [Fact]
    public void AnAnimatedRectangleKeepsToItsAnchorWhenItsParentGrows()
    {
        var (panel, badge) = (new RectTransform(), new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        var image = new SceneObject("badge", new SceneObject("panel", transform: panel), badge).Add(new Image());
        _animator.State("Rise", new AnimationClip(1).OffsetY(badge, (0, 0), (1, 20)).Alpha(image, (0, 1), (1, 0.5f)));
        Tweens.Value(1, 0.25f, 1, amount => image.FillAmount = amount);
        _host.Run(0.5f);
        // The parent grows halfway through. The badge hangs on its top corner, so its anchored
        // position must end as the bare offset of 20.
        panel.Size = new Vector2(800, 600);
        _host.Run(0.5f);

        Assert.Equal((new Vector2(0, 20), 0.5f, 0.25f), (badge.AnchoredPosition, image.Color.A, image.FillAmount));
    }

    [Fact]
    public void AnUnknownStateIsLogged()
    {
        _animator.Play("Dance");
        _host.ExpectError("no state 'Dance'");
    }

    [Fact]
    public void SteadyAnimationsAndTweensAllocateNothing()
    {
        var bob = new AnimationClip(1, loop: true).Stretch(Thing, (0, 1, 1), (0.5f, 1.1f, 0.9f), (1, 1, 1));
        _animator.State("Bob", bob.OnEnd(() => { }));
        Tweens.Sequence().Append(Thing.TweenLocalX(1, 0.2f)).Append(Thing.PunchRotation(5, 0.2f)).AppendCallback(() => { }).Loop();
        // The first two seconds take in whatever is allocated once. The sequence lasts 0.4 s and
        // the clip 1 s, so the measured span also covers restarts, end events and callbacks.
        _host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Action Note(string name) => () => _events.Add(name);
}
