/*
 * Drives tweens of one scene object on a hosted clock and checks where the object stands, which
 * callbacks ran and in what order. xUnit builds a new instance for each test case, so host, object
 * and call list start fresh; field initialisers run in declaration order, which puts the host's
 * scene in place before the object is made. A test starts its tweens, lets the host run some
 * seconds or frames, then compares. Callbacks append to one shared list that is compared whole, so
 * a missing, doubled or misplaced call fails the test.
 */
namespace Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Transform _thing = new SceneObject("thing").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected numbers are the curves at t = 0.25: InQuad is 0.25² = 0.0625, OutCubic is 1 -
    /// 0.75³ = 0.5781.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    public void AnEasePacesTheTweenAndLandsExactly(Ease ease, float atAQuarter)
    {
        var tween = _thing.TweenLocalX(1, 1).Ease(ease);
        _host.Run(0.25f);
        Assert.Equal(atAQuarter, _thing.LocalPosition.X, 0.001f);

        _host.Run(0.75f);
        // Compared without a tolerance: rounding in the curve or the clock must not leave the
        // object just short of its target.
        Assert.Equal((1f, true, false), (_thing.LocalPosition.X, tween.IsComplete, tween.IsActive));
    }

    [Fact]
    public void ACurveFollowsItsTangentsAndIsLevelOutside()
    {
        // At 0.25 this gives 1 - (3 · 0.25² - 2 · 0.25³) = 0.84375. The times -1 and 2 lie outside
        // the keys and give the end values 1 and 0.
        var falling = Curve.EaseInOut(0, 1, 1, 0);
        Assert.Equal([1, 0.84375f, 0.5f, 0], new[] { -1, 0.25f, 0.5f, 2 }.Select(falling.Evaluate));
        Assert.Equal(3, Curve.Linear(0, 2, 2, 6).Evaluate(0.5f), 1e-5f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 11, 14)]
    [InlineData(LoopMode.BackAndForth, 13, 10)]
    [InlineData(LoopMode.Incremental, 15, 18)]
    public void ADelayedLoopReadsItsStartLate(LoopMode mode, float inSecondPass, float atEnd)
    {
        // At 1.75 s, less the 0.5 s delay, the tween is a quarter into its second pass. The start
        // is read as 10 when the delay ends, so the span is 4: Restart gives 10 + 1, BackAndForth
        // 14 - 1, Incremental 14 + 1.
        _thing.TweenLocalX(14, 1).Ease(Ease.Linear).Delay(0.5f).Loop(2, mode);
        _host.Run(0.25f);
        _thing.LocalPosition = new Vector3(10, 0, 0);
        _host.Run(1.5f);
        Assert.Equal(inSecondPass, _thing.LocalPosition.X, 0.001f);

        _host.Run(1);
        Assert.Equal(atEnd, _thing.LocalPosition.X);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(5f)]
    public void ASequenceMakesEveryCallInOrderWhateverTheFrame(float frameSeconds)
    {
        // One pass lasts 1.75 s: the move to 2 ends at 0.5, the joined scale at 1, the pause at
        // 1.25, the move to 3 at 1.75. The insert at 0.75 is chained last but falls before the
        // scale note. Both passes fit into 5 s, even when that is a single frame.
        Tweens.Sequence()
            .AppendCallback(() => NoteX("start"))
            .Append(_thing.TweenLocalX(2, 0.5f))
            .Join(_thing.TweenScale(3, 1))
            .AppendCallback(() => _calls.Add($"scale {_thing.LocalScale.X}"))
            .AppendInterval(0.25f)
            .Append(_thing.TweenLocalX(3, 0.5f))
            .Insert(0.75f, Tweens.After(0, () => NoteX("inserted")))
            .Loop(2)
            .Unscaled()
            .OnComplete(() => NoteX("complete"))
            .OnKill(() => _calls.Add("kill"));
        _host.Run(5, frameSeconds);

        Assert.Equal(["start 0", "inserted 2", "scale 3", "start 0", "inserted 2", "scale 3", "complete 3", "kill"], _calls);
    }

    [Fact]
    public void ASequenceTurnsBackToWhereItBegan()
    {
        Tweens.Sequence().Append(_thing.TweenLocalX(2, 0.5f)).Append(_thing.TweenLocalX(5, 0.5f)).Loop(2, LoopMode.BackAndForth);
        // Half a second into the way back, the second move is undone and the first is not.
        _host.Run(1.5f);
        Assert.Equal(2, _thing.LocalPosition.X, 0.01f);

        _host.Run(0.5f);
        Assert.Equal(0, _thing.LocalPosition.X);
    }

    [Fact]
    public void OnlyUnscaledTweensGoOnAtScaleZero()
    {
        Time.Scale = 0;
        foreach (var clock in Enum.GetValues<TweenClock>())
        {
            Tweens.After(0.1f, () => _calls.Add($"{clock}")).Clock(clock);
        }

        _host.Run(1);
        Assert.Equal(["Unscaled"], _calls);

        Time.Scale = 1;
        _host.Run(0.1f);
        // The order within the frame counts too: the physics clock's tween is due before the
        // scaled one.
        Assert.Equal(["Unscaled", "PhysicsStep", "Scaled"], _calls);
    }

    [Fact]
    public void KillingFindsTargetsAndTagsAndEndsAnAwait()
    {
        var awaiting = AwaitAndNote(_thing.TweenLocalX(1, 1).OnComplete(() => _calls.Add("moved")));
        Tweens.Sequence().Append(_thing.TweenScale(5, 1)).AppendCallback(() => _calls.Add("rest of the sequence"));
        Tweens.After(1, () => _calls.Add("bite")).Tag("fishing");
        Tweens.Count(0, 7, 1, count => _calls.Add($"count {count}")).Tag("counter");
        _thing.KillTweens();
        Tweens.Kill("fishing");
        Tweens.Kill("counter", complete: true);
        _host.Run(2);

        Assert.True(awaiting.IsCompletedSuccessfully);
        // "moved" is missing because a plain kill does not complete, while the completed counter
        // jumps to 7 without the counts between. Killing the scale tween inside the sequence
        // leaves the sequence to play its remaining callback.
        Assert.Equal(["awaited", "count 7", "rest of the sequence"], _calls);
        Assert.Equal((Vector3.Zero, Vector3.One), (_thing.LocalPosition, _thing.LocalScale));

        async Task AwaitAndNote(Tween tween)
        {
            await tween;
            _calls.Add("awaited");
        }
    }

    [Fact]
    public void TweensOutliveDeactivationUnlessLinkedAndDieQuietlyWithTheirTarget()
    {
        var linked = _thing.TweenScale(2, 1).Loop().Link(_thing.Object, TweenLink.KillOnDisable);
        var plain = _thing.TweenLocalX(1, 1).OnComplete(() => _calls.Add("complete")).OnKill(() => _calls.Add("kill"));
        var sequence = Tweens.Sequence().Append(_thing.TweenLocalY(1, 1)).AppendCallback(() => _calls.Add("call"));
        _thing.Object.SetActive(false);
        _host.Step();
        Assert.Equal((false, true), (linked.IsActive, plain.IsActive));

        _thing.Object.Destroy();
        _host.Run(2);
        // Unlike a killed child, a destroyed target ends the whole sequence, so its later callback
        // is not made.
        Assert.False(plain.IsActive || sequence.IsActive);
        Assert.Empty(_calls);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndTheSequenceGoesOn()
    {
        Tweens.Sequence().AppendCallback(() => throw new InvalidOperationException("broken")).Append(_thing.TweenLocalX(1, 0.1f));
        _host.Run(0.1f);
        _host.ExpectError("broken");
        Assert.Equal(1, _thing.LocalPosition.X);
    }

    [Fact]
    public void AJumpPeaksHalfWayAndLands()
    {
        _thing.TweenLocalJump(new Vector3(4, 0, 0), height: 3, duration: 1);
        _host.Run(0.5f);
        Assert.Equal(3, _thing.LocalPosition.Y, 0.001f);

        _host.Run(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), _thing.LocalPosition);
    }

    [Fact]
    public void OverlappingOrKilledWobblesLeaveNothingDisplaced()
    {
        // Each round starts while the last shake is still under way, so a wobble that took the
        // displaced place for its resting place would leave an offset behind.
        for (var i = 0; i < 3; i++)
        {
            _thing.ShakePosition(10, 0.5f);
            _thing.PunchScale(new Vector3(0.1f), 0.2f);
            _host.Step(4);
            Assert.True(_thing.LocalPosition.Length() > 1 && _thing.LocalScale.X > 1);
        }

        _thing.ShakeRotation(10, 30).Tag("offer");
        _host.Run(1.1f);
        Assert.NotEqual(0, _thing.LocalEulerAngles.Z);

        Tweens.Kill("offer");
        // No frame runs after the kill, so the kill itself must put the rotation back.
        Assert.Equal((Vector3.Zero, Vector3.One, Vector3.Zero), (_thing.LocalPosition, _thing.LocalScale, _thing.LocalEulerAngles));
    }

    private void NoteX(string name) => _calls.Add($"{name} {_thing.LocalPosition.X}");
}
