/// <summary>Pops in, counts up to the gold that an egg held, and fades away.</summary>
public sealed class CoinRewardPopup : Component
{
    private const float HiddenScale = 0.82f;
    private const float LeavingScale = 0.92f;
    private const float IconStartScale = 0.9f;
    private const float IconSeconds = 0.2f;
    private const float LeaveSeconds = 0.18f;
    private const float StartDrop = 10f;

    private static readonly Vector3 IconPunch = new(0.12f, 0.12f, 0f);

    public required CanvasGroup canvasGroup;
    public required RectTransform panel;
    public RectTransform? icon;
    public required Label amountText;
    public float fadeDuration = 0.18f;
    public float popDuration = 0.22f;
    public float countDuration = 0.5f;
    public float stayDuration = 1f;
    public float moveUpDistance = 20f;

    /// <summary>Without it the pop-up stays, and never calls back.</summary>
    public bool autoHide = true;

    private Sequence? _sequence;
    private Tween? _countTween;
    /// <summary>
    /// Null until PanelStart is first read, which must happen before anything moves the panel: a
    /// shifted place would be kept as the resting one. Rewind, run on creation, reads it in time.
    /// </summary>
    private Vector2? _panelStartPos;

    private Vector2 PanelStart => _panelStartPos ??= panel.AnchoredPosition;

    public void Show(int amount, Action? onDone)
    {
        // The first activation creates the pop-up, which hides it again.
        Object.SetActive(true);
        Rewind();
        Object.SetActive(true);
        panel.AnchoredPosition = PanelStart - new Vector2(0f, StartDrop);
        icon?.LocalScale = new Vector3(IconStartScale);

        // The count is a tween of its own, started by a callback, so the sequence has to wait out
        // countDuration itself. With the default times and an icon, that makes 0.22 s of pop, 0.2
        // s of punch, 0.5 s of counting, 1 s of rest and 0.18 s of leaving, 2.1 s together.
        _sequence = PopIn().AppendCallback(() => CountUpTo(amount)).AppendInterval(countDuration);
        if (autoHide)
        {
            _sequence.AppendInterval(stayDuration)
                .Append(canvasGroup.TweenAlpha(0f, LeaveSeconds))
                .Join(panel.TweenScale(LeavingScale, LeaveSeconds).Ease(Ease.InCubic))
                .OnComplete(() =>
                {
                    // Runs while the pop-up is still active. A callback that showed it again at
                    // once would see it deactivated by the next line.
                    onDone?.Invoke();
                    Object.SetActive(false);
                });
        }
    }

    public void HideImmediate()
    {
        Rewind();
        Object.SetActive(false);
    }

    protected override void OnCreated() => HideImmediate();

    private Sequence PopIn()
    {
        // Fade, growth and rise run together. With a resting Y of 100, the panel starts at 90 and
        // stops at 120.
        var sequence = Tweens.Sequence().Unscaled().For(this)
            .Append(canvasGroup.TweenAlpha(1f, fadeDuration))
            .Join(panel.TweenScale(1f, popDuration).Ease(Ease.OutBack))
            .Join(panel.TweenAnchoredY(PanelStart.Y + moveUpDistance, popDuration).Ease(Ease.OutCubic));
        return icon is null
            ? sequence
            : sequence.Join(icon.TweenScale(1f, IconSeconds).Ease(Ease.OutBack))
                .Append(icon.PunchScale(IconPunch, IconSeconds, 1, 0.5f));
    }

    private void CountUpTo(int amount) =>
        _countTween = Tweens.Count(0, amount, countDuration, ShowAmount).Ease(Ease.OutCubic).Unscaled().For(this);

    private void Rewind()
    {
        // Both tweens are killed first, since one still running would write over the values set
        // below. The count is outside the sequence and needs its own Kill.
        _sequence?.Kill();
        _countTween?.Kill();
        canvasGroup.Alpha = 0f;
        panel.LocalScale = new Vector3(HiddenScale);
        panel.AnchoredPosition = PanelStart;
        icon?.LocalScale = Vector3.One;
        ShowAmount(0);
    }

    private void ShowAmount(int amount) => amountText.Text = FormattableString.Invariant($"x{amount}");
}
