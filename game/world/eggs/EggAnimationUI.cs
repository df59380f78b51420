/// <summary>The full-screen opening of an egg. Openings take turns, and each calls back exactly once.</summary>
public sealed class EggAnimationUI : Component
{
    public const float OpenSeconds = 2.9f;

    private const float CrackSoundDelay = 0.75f;
    private const float TurnPollSeconds = 0.1f;

    public required Image _img;
    public required RectTransform _eggRoot;

    /// <summary>The top of the shell, which flies off.</summary>
    public required Image _cap;

    public required List<EggConfig> EggConfigs;
    public required CoinRewardPopup _coinRewardPopup;
    public SceneObject? vfxMytic;

    /// <summary>Paid for and not yet paid out, oldest first.</summary>
    private readonly Queue<(AnimalEggConfig.EggType Type, Action? OnDone)> _openings = new();

    private EggConfig? _currentEggConfig;
    private bool _isOpening;

    /// <summary>The last egg's reward is still being shown, and the next one's would replace it.</summary>
    private bool IsRewardOnShow =>
        _coinRewardPopup.IsActiveAndEnabled
        || UIManager.Instance._unlockView.IsActiveAndEnabled
        || UIManager.Instance._adoptView.IsActiveAndEnabled;

    /// <param name="onDone">
    /// Pays the reward, then calls <see cref="Hide"/> or <see cref="ShowCoin"/>. It runs when the egg has opened, or when the game
    /// is closed before that.
    /// </param>
    public void Set(AnimalEggConfig.EggType eggType, Action? onDone)
    {
        Application.AboutToQuit -= PayAll;
        Application.AboutToQuit += PayAll;
        _openings.Enqueue((eggType, onDone));
        OpenNext();
    }

    public void ShowCoin(int numCoin)
    {
        _eggRoot.Object.SetActive(false);
        _coinRewardPopup.Show(numCoin, HideClaimCoin);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Called by the screen's animation.</summary>
    public void ShowBreakFrame(int index) => _img.Sprite = _currentEggConfig?.BreakFrames.ElementAtOrDefault(index) ?? _img.Sprite;

    protected override void OnDisabled() => _eggRoot.LocalRotation = Quaternion.Identity;

    protected override void OnDestroyed() => Application.AboutToQuit -= PayAll;

    private void OpenNext()
    {
        if (_isOpening || !_openings.TryPeek(out var next))
        {
            return;
        }

        if (IsRewardOnShow)
        {
            CallAfter(TurnPollSeconds, OpenNext);
            return;
        }

        _isOpening = true;
        Present(next.Type);
        UIManager.Instance.SetAdBreakStatus(false);
        SoundManager.Play(SFXType.ui_egg_appear_full_screen);
        CallAfter(CrackSoundDelay, () => SoundManager.Play(SFXType.SFXOpenEggUI), Clock.Unscaled);
        CallAfter(OpenSeconds, OnCompleted);
    }

    private void Present(AnimalEggConfig.EggType type)
    {
        // Hidden first, so that the animation starts over. A type without a picture borrows the first.
        Hide();
        _currentEggConfig = EggConfigs.Find(config => config.EggType == type) ?? EggConfigs.FirstOrDefault();
        ResetIdle();
        Object.SetActive(true);
        _eggRoot.Object.SetActive(true);
        _coinRewardPopup.HideImmediate();
        vfxMytic?.SetActive(type == AnimalEggConfig.EggType.Mythic);
    }

    private void ResetIdle()
    {
        _img.Sprite = _currentEggConfig?._idleSprite ?? _img.Sprite;
        _cap.Sprite = _currentEggConfig?.Cap;
    }

    private void OnCompleted()
    {
        SoundManager.Play(SFXType.ui_egg_appear_full_screen_poof);
        Log.Guard(_openings.Dequeue().OnDone);
        _isOpening = false;
        OpenNext();
    }

    private void PayAll()
    {
        while (_openings.TryDequeue(out var opening))
        {
            Log.Guard(opening.OnDone);
        }
    }

    private void HideClaimCoin()
    {
        Hide();
        UIManager.Instance.PostponeAdBreak();
        UIManager.Instance.SetAdBreakStatus(true);
        GlobalManager.ShowInterstitial("claim_egg_coin");
    }

    /// <summary>The pictures of one type of egg.</summary>
    public sealed record EggConfig(
        AnimalEggConfig.EggType EggType, Sprite? _idleSprite, IReadOnlyList<Sprite?> BreakFrames, Sprite? Cap);
}
