/// <summary>The stamp that drops on an animal which was already in the collection. It plays each time it is enabled.</summary>
public sealed class DuplicateAnim : Component
{
    private const float PunchSeconds = 0.2f;
    private const float TextGrowSeconds = 0.15f;
    private const float TextFadeSeconds = 0.1f;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeStrength = 5f;
    private const int ShakeVibrato = 20;

    public required RectTransform stampTarget;
    public required RectTransform textTarget;
    public float _stampStartScale = 3f;
    public float _duration = 0.2f;
    public float _punchAmount = 0.3f;

    protected override void OnCreated()
    {
        Conceal(stampTarget, scale: 0);
        Conceal(textTarget, scale: 0);
    }

    protected override void OnEnabled() => PlayFullSequence();

    /// <summary>
    /// Adds the group on first use, so the targets don't have to carry one.
    /// </summary>
    private static CanvasGroup GetCanvasGroup(RectTransform rt) => rt.Object.GetOrAdd<CanvasGroup>();

    private static void SetAlpha(RectTransform rt, float alpha) => GetCanvasGroup(rt).Alpha = alpha;

    /// <summary>
    /// Alpha hides the target even when its scale isn't zero, as for the stamp, which starts at
    /// three times its size.
    /// </summary>
    private static void Conceal(RectTransform target, float scale)
    {
        target.LocalScale = new Vector3(scale);
        SetAlpha(target, 0);
    }

    private void PlayFullSequence()
    {
        // Rewinds whatever an earlier run, perhaps cut short by disabling, left behind.
        Conceal(stampTarget, _stampStartScale);
        Conceal(textTarget, scale: 0);
        // The stamp is opaque after 0.1 seconds, while InExpo still holds it near 2.94 times its
        // size, and it lands at 0.2. The punch starts from a callback, so it adds nothing to the
        // sequence and overlaps the text, which grows from 0.2 to 0.35; then the whole object
        // shakes.
        Tweens.Sequence()
            .Append(stampTarget.TweenScale(1f, _duration).Ease(Ease.InExpo))
            .Join(GetCanvasGroup(stampTarget).TweenAlpha(1, _duration / 2))
            .AppendCallback(() => stampTarget.PunchScale(new Vector3(_punchAmount), PunchSeconds))
            .Append(textTarget.TweenScale(1f, TextGrowSeconds).Ease(Ease.OutBack))
            .Join(GetCanvasGroup(textTarget).TweenAlpha(1, TextFadeSeconds))
            .OnComplete(() => Transform.ShakePosition(ShakeStrength, ShakeSeconds, ShakeVibrato))
            .Link(Object, TweenLink.KillOnDisable);
    }
}
