/*
 * Animates the bobber, the line and the splash of one cast with tweens. ShowCasting has to come
 * first, since ShowBiting and ShowReeling do nothing until it has made the spot active;
 * ResetVisual ends the cast from any stage. The tweens write the bobber's local position and the
 * current sag, and OnAfterFrame bends the line from those two. During a bite, a pull and a release
 * start each other in turn until the tug is killed or the spot is no longer active and in water.
 */
using Velk;

/// <summary>What is seen of fishing: the bobber, the line and the splash. The water lies towards local +x.</summary>
public sealed class FishingSpot : Component
{
    /// <summary>The two values of <see cref="State"/>, which are icons of the interact button.</summary>
    public const int AtRest = 2, InWater = 3;

    private const float CastHeight = 3;
    private const float CastSeconds = 0.75f;
    private const float ReelHeight = 2;
    private const float ReelSeconds = 0.5f;
    private const float SlackenSeconds = 0.5f;
    private const float TautSag = 0.05f;
    private const float TautenSeconds = 0.15f;

    private static readonly Vector3 ReeledIn = new(-0.1323f, 3.0034f, 0);

    public required LineRenderer fishingLine;
    public required Transform lineStartPoint;
    /// <summary>
    /// Has to be at least 1, since OnAfterFrame divides by it.
    /// </summary>
    public int lineSegments = 12;
    public float lineSag = 0.8f;
    public required SpriteRenderer bobberRenderer;
    public required Transform bobberTransform;
    public Vector3 bobberCastPosition = new(2, -1, 0);
    public Vector3 bobberReelPosition = new(0.5f, 0, 0);
    public required ParticleEffect splashVFX;

    /// <summary>Hangs from the bobber while a catch is reeled in.</summary>
    public SceneObject? hookedFish;

    /// <summary>
    /// This one holds the current tug. It, the reel tween and the cast tween all drive the bobber's
    /// LocalPosition, while the sag tween drives only _currentSag.
    /// </summary>
    private Tween? _bobberTween;
    private Tween? _reelTween;
    private Tween? _castTween;
    private Tween? _sagTween;
    private Vector3 _bobberOriginalLocal;
    private bool _isActive;
    /// <summary>
    /// How far the curve's control point lies below the middle of the line. The line itself dips
    /// half as far: 0.8 here lowers its middle by 0.4.
    /// </summary>
    private float _currentSag;

    public int State { get; private set; } = AtRest;

    /// <summary>
    /// Asked before each tug, so the chain stops by itself once the cast is reset.
    /// </summary>
    private bool IsFishPulling => _isActive && State == InWater;

    /// <summary>
    /// Starts at p0 for t = 0 and ends at p2 for t = 1. The curve is drawn towards p1 but does not
    /// pass through it: at t = 0.5 the weights are 0.25, 0.5 and 0.25.
    /// </summary>
    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    public void ShowCasting(Action? onComplete)
    {
        _isActive = true;
        State = AtRest;
        splashVFX.Stop();
        MyLogger.Log($"[FishingSpot] ShowCasting | bobber={bobberTransform.IsAlive()}"
            + $" | line={fishingLine.IsAlive()} | lineStart={lineStartPoint.IsAlive()}");
        // Has to precede TweenSag, which starts from the current value; the line leaves the rod
        // straight and slackens in flight.
        _currentSag = 0;
        TweenSag(lineSag, SlackenSeconds);
        // FishingZone casts again after a missed bite without a reset, so a tug may still be
        // moving the bobber.
        StopBobberTween();
        _castTween?.Kill();
        bobberRenderer.Enabled = true;
        bobberTransform.LocalPosition = bobberReelPosition;
        _castTween = bobberTransform.TweenLocalJump(bobberCastPosition, CastHeight, CastSeconds).Ease(Ease.OutQuad).OnComplete(() =>
        {
            // Set before the callback, because FishingZone raises its button event in there and
            // its ID reads this State.
            State = InWater;
            onComplete?.Invoke();
        });
        ShowLine(true);
        SoundManager.Play(SFXType.fishing_rod_cast);
    }

    public void ShowBiting()
    {
        if (!_isActive)
        {
            return;
        }

        // IsFishPulling needs this value, or the first tug below would not start.
        State = InWater;
        MyLogger.Log("[FishingSpot] ShowBiting | bobbing start & random pulling");
        StopBobberTween();
        TweenSag(TautSag, TautenSeconds);
        StartRandomPullAnimation();
        splashVFX.Play();
    }

    /// <summary>Does nothing, and never calls back, unless the line has been cast.</summary>
    public void ShowReeling(Action? onComplete, bool withFish = false)
    {
        if (!_isActive)
        {
            return;
        }

        State = InWater;
        MyLogger.Log("[FishingSpot] ShowReeling | reel back");
        // State stays InWater while reeling, so IsFishPulling remains true; killing the tug is
        // what ends the chain here.
        StopBobberTween();
        _castTween?.Kill();
        TweenSag(0, ReelSeconds);
        // Also hides a fish left from an earlier catch when this reel brings none.
        hookedFish?.SetActive(withFish);
        // The spot stays active and the line stays drawn after the reel; the caller has to call
        // ResetVisual, as FishingZone does in its callback.
        _reelTween = bobberTransform.TweenLocalJump(ReeledIn, ReelHeight, ReelSeconds).Ease(Ease.OutQuad).OnComplete(() =>
        {
            MyLogger.Log("[FishingSpot] onComplete");
            onComplete?.Invoke();
        });
        splashVFX.Stop();
    }

    public void ResetVisual()
    {
        State = AtRest;
        _isActive = false;
        KillAllTweens();
        _currentSag = 0;
        ShowLine(false);
        bobberRenderer.Enabled = false;
        bobberTransform.LocalPosition = _bobberOriginalLocal;
        hookedFish?.SetActive(false);
        splashVFX.Stop();
    }

    public void TestCast() => ShowCasting(null);

    public void TestBite() => ShowBiting();

    public void TestReel() => ShowReeling(null);

    public void TestReset() => ResetVisual();

    protected override void OnCreated()
    {
        // Saved before ResetVisual, which moves the bobber to this position.
        _bobberOriginalLocal = bobberTransform.LocalPosition;
        ResetVisual();
    }

    protected override void OnAfterFrame()
    {
        if (!_isActive || !fishingLine.Enabled || !lineStartPoint.IsAlive())
        {
            return;
        }

        var start = lineStartPoint.Position;
        var end = bobberTransform.Position;
        var middle = ((start + end) / 2) - (Vector3.UnitY * _currentSag);
        // Twelve segments need 13 points, both ends included. The float cast below keeps t
        // fractional; whole-number division would put all but the last point at the start.
        fishingLine.PointCount = lineSegments + 1;
        for (int i = 0; i <= lineSegments; i++)
        {
            fishingLine.SetPoint(i, QuadraticBezier(start, middle, end, (float)i / lineSegments));
        }
    }

    protected override void OnDestroyed() => KillAllTweens();

    private void ShowLine(bool show)
    {
        fishingLine.Enabled = show;
        if (!show)
        {
            // Drops the old points, so a line shown again is empty until OnAfterFrame fills it.
            fishingLine.PointCount = 0;
        }
    }

    private void StopBobberTween() => _bobberTween?.Kill();

    private void StartRandomPullAnimation()
    {
        if (IsFishPulling)
        {
            // A quick pull out and down. With the default cast position (2, -1) the bobber goes to
            // x 2.5 to 3 and y -1.25 to -1.15.
            Tug(new Vector3(Rng.Range(0.5f, 1f), -Rng.Range(0.15f, 0.25f), 0), Rng.Range(0.15f, 0.3f), Ease.InSine, Release);
        }
    }

    private void Release()
    {
        if (IsFishPulling)
        {
            // A slower drift part of the way back, to x 2.2 to 2.5 by default, before the next
            // pull.
            var offset = new Vector3(Rng.Range(0.2f, 0.5f), Rng.Range(-0.15f, 0.15f), 0);
            Tug(offset, Rng.Range(0.3f, 0.6f), Ease.OutSine, StartRandomPullAnimation);
        }
    }

    private void Tug(Vector3 offset, float seconds, Ease ease, Action next)
    {
        // The offset counts from the cast position, not from where the bobber is, so repeated tugs
        // do not carry it away.
        _bobberTween = bobberTransform.TweenLocalPosition(bobberCastPosition + offset, seconds).Ease(ease).OnComplete(next);
        SoundManager.Play(SFXType.fishing_fish_tap);
    }

    private void TweenSag(float sag, float seconds)
    {
        // One sag tween at a time. The new one starts from the present sag, so an interrupted
        // change goes on without a jump.
        _sagTween?.Kill();
        _sagTween = Tweens.Value(_currentSag, sag, seconds, value => _currentSag = value).Ease(Ease.OutQuad);
    }

    private void KillAllTweens()
    {
        StopBobberTween();
        _reelTween?.Kill();
        _castTween?.Kill();
        _sagTween?.Kill();
    }
}
