public sealed partial class UIManager
{
    public const string HintSeenKey = "Tutorial";

    private const float HintFadeSeconds = 0.25f;

    public required CanvasGroup _tutorial;
    public Transform? _handImg;

    public static bool IsHintSeen => Preferences.GetInt(HintSeenKey) == 1;

    public void PlayTutorial()
    {
        // A fade-out still running from HideTutorial would otherwise pull against this fade-in and
        // end by switching the group off.
        _tutorial.KillTweens();
        _tutorial.Object.SetActive(true);
        _tutorial.Alpha = 0f;
        _tutorial.TweenAlpha(1f, HintFadeSeconds);
    }

    public void HideTutorial()
    {
        _tutorial.KillTweens();
        HideHand();
        // The seen flag is written only when the fade ends, so until then IsHintSeen stays as it
        // was and, on a first viewing, ShowBuyAnimal keeps the hand hidden.
        _tutorial.TweenAlpha(0f, HintFadeSeconds).OnComplete(() =>
        {
            _tutorial.Object.SetActive(false);
            Preferences.SetInt(HintSeenKey, 1);
        });
    }

    public void HideHand() => _handImg?.Object.SetActive(false);

    /// <summary>Once the hint has been read, points at the collection whenever the next animal can be paid for.</summary>
    public void ShowBuyAnimal(long amount) =>
        _handImg?.Object.SetActive(IsHintSeen && AnimalManager.Instance.isEnoughtMoneUnlockAnimal());
}
