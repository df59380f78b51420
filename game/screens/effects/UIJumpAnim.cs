/// <summary>Stretches something upwards and back, over and over, to catch the eye.</summary>
public sealed class UIJumpAnim : Component
{
    public Transform? target;
    public float scaleY = 1.12f;
    public float duration = 0.22f;
    public bool playsOnEnable;

    private Vector3 _defaultScale = Vector3.One;
    private Sequence? _seq;

    private Transform Target => target ??= Transform;

    public void PlayAnim()
    {
        // Returns to the rest scale first, so calling this while it plays starts a clean loop.
        StopAnim();
        // Only Y changes. With the defaults, a height of 1 grows to 1.12 and returns, 0.44 seconds
        // per round.
        _seq = Tweens.Sequence()
            .Append(Target.TweenScale(_defaultScale with { Y = _defaultScale.Y * scaleY }, duration).Ease(Ease.OutQuad))
            .Append(Target.TweenScale(_defaultScale, duration).Ease(Ease.InQuad))
            .Loop();
    }

    public void StopAnim()
    {
        _seq?.Kill();
        Target.KillTweens();
        // Killing a tween leaves the target part-way stretched, so the rest scale is put back.
        Target.LocalScale = _defaultScale;
    }

    /// <summary>
    /// Taken before a loop can start, since each loop and each stop returns to this value.
    /// </summary>
    protected override void OnCreated() => _defaultScale = Target.LocalScale;

    protected override void OnEnabled()
    {
        if (playsOnEnable)
        {
            PlayAnim();
        }
    }

    protected override void OnDisabled() => StopAnim();
}
