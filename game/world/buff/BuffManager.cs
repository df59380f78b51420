/// <summary>The double-income offer: a button that shows now and then, and that an ad turns into a spell of double pay.</summary>
public sealed class BuffManager : MonoSingleton<BuffManager>
{
    private const string ShakeTag = "ShakeBuff";
    private const float ShrinkSeconds = 0.3f;
    private const float GrowSeconds = 0.5f;
    private const float ShakeDegrees = 10f;
    private const int ShakeVibrato = 5;
    private const float ShakeRandomness = 90f;

    public float buffDuration = 30f;
    public float cooldownTime = 300f;
    public float showDuration = 15f;
    public required Button buffButton;
    public Label? timeText;
    public SceneObject? x2Icon;

    /// <summary>Says that the offer costs an ad, until it has been watched.</summary>
    public SceneObject? adMark;

    /// <summary>
    /// Runs from Cooldown to Appearing, then to Active if the reward is granted or back to Cooldown
    /// if time runs out; Active ends in Cooldown too. Hidden is just the value before OnStarted.
    /// </summary>
    private BuffState _currentState;
    /// <summary>
    /// Seconds left in the current state, counted down by OnFrame and set anew by Enter.
    /// </summary>
    private float _timer;

    public enum BuffState
    {
        Hidden,
        Appearing,
        Active,
        Cooldown,
    }

    public bool IsX2Active => _currentState == BuffState.Active;

    /// <summary>
    /// Changes no state itself. StartActivePeriod is handed over as a callback, and until it is
    /// called the offer's countdown goes on.
    /// </summary>
    public void ActivateX2Buff() => GlobalManager.ShowRewarded("buy_x2_income", StartActivePeriod);

    protected override void OnStarted() => StartCooldown();

    protected override void OnFrame()
    {
        _timer -= Time.Delta;
        if (_currentState is BuffState.Appearing or BuffState.Active)
        {
            ShowTimeLeft(IsX2Active ? "ACTIVE: " : "HURRY: ");
            if (_timer <= 0f)
            {
                x2Icon?.SetActive(false);
                StartCooldown();
            }
        }
        else if (_currentState == BuffState.Cooldown && _timer <= 0f)
        {
            ShowButtonToGet();
        }
    }

    private void Enter(BuffState state, float seconds)
    {
        // The shake is set to last the whole showDuration, so an offer taken early would go on
        // shaking into the next state if it were not killed here.
        Tweens.Kill(ShakeTag);
        (_currentState, _timer) = (state, seconds);
    }

    private void StartCooldown()
    {
        Enter(BuffState.Cooldown, cooldownTime);
        // The button is switched off after the shrink so that the shrink can be seen. Keep
        // cooldownTime longer than ShrinkSeconds, or this late callback would switch off a button
        // that has just reappeared.
        buffButton.Transform.TweenScale(0f, ShrinkSeconds).OnComplete(() => buffButton.Object.SetActive(false));
    }

    private void ShowButtonToGet()
    {
        Enter(BuffState.Appearing, showDuration);
        buffButton.Object.SetActive(true);
        // Undoes the lock that StartActivePeriod put on the button during the last spell.
        buffButton.Interactable = true;
        adMark?.SetActive(true);
        buffButton.Transform.LocalScale = Vector3.Zero;
        buffButton.Transform.TweenScale(1f, GrowSeconds).Ease(Ease.OutBack);
        buffButton.Transform.ShakeRotation(ShakeDegrees, showDuration, ShakeVibrato, ShakeRandomness).Tag(ShakeTag);
    }

    private void StartActivePeriod()
    {
        Enter(BuffState.Active, buffDuration);
        buffButton.Interactable = false;
        adMark?.SetActive(false);
        x2Icon?.SetActive(true);
    }

    private void ShowTimeLeft(string prefix)
    {
        // Drops the fraction and stops at zero: 75.9 seconds reads 01:15, and a timer that has
        // just passed zero reads 00:00.
        int seconds = (int)MathF.Max(0f, _timer);
        timeText?.Text = $"{prefix}{seconds / 60:D2}:{seconds % 60:D2}";
    }
}
