/// <summary>The guide's three opening sentences, typed out one by one. It is shown once in a scene.</summary>
public sealed class DialogueView : Component
{
    /// <summary>
    /// Counted from zero, so this is the second sentence.
    /// </summary>
    private const int SadSentence = 1;

    private static readonly string[] _sentenceLocaleKeys = ["DIALOGUE_TALK_01", "DIALOGUE_TALK_02", "DIALOGUE_TALK_03"];

    public required Label _dialogueText;

    /// <summary>Shows that a tap will do something.</summary>
    public required SceneObject arrow;

    public required Image characterImage;
    public Sprite? happyImage;
    public Sprite? sadImage;

    /// <summary>Seconds a character.</summary>
    public float _typingSpeed = 0.03f;

    public float _skipUnlockDelay = 1f;

    private int _currentIndex;
    /// <summary>
    /// Goes with the arrow; AllowSkip sets both.
    /// </summary>
    private bool _canSkip;
    private Routine? _typing;
    private Routine? _skipUnlock;

    public event Action? OnEndDialogue;

    /// <summary>
    /// Valid only while _currentIndex is below the number of keys; past the end the lookup would
    /// throw.
    /// </summary>
    private string Sentence => GameManager.Instance.GetLocaleText(_sentenceLocaleKeys[_currentIndex]);

    public void Open(Action? onEndDialogue)
    {
        OnEndDialogue += onEndDialogue;
        Object.SetActive(true);
        ShowSentence();
    }

    /// <summary>Finishes the sentence, or goes on to the next.</summary>
    public void OnClickSkipButton()
    {
        if (!_canSkip)
        {
            return;
        }

        SoundManager.Play(SFXType.SFX_BTNCommon_Up);
        // A tap during typing only completes the sentence; with the typing done it goes on. At
        // 0.03 seconds a character, a sentence of 20 characters is typed after about 0.6 seconds,
        // but taps count only from 1 second on.
        if (_typing is { IsDone: false })
        {
            StopTypingCoroutine();
            _dialogueText.Text = Sentence;
        }
        else
        {
            NextSentence();
        }
    }

    public void NextSentence()
    {
        // The index runs 0, 1, 2; reaching 3 ends the dialogue.
        if (++_currentIndex < _sentenceLocaleKeys.Length)
        {
            ShowSentence();
            return;
        }

        _dialogueText.Text = "";
        Close();
    }

    public void ShowSentence()
    {
        if (_currentIndex >= _sentenceLocaleKeys.Length)
        {
            return;
        }

        // The old unlock has to be stopped, or it could allow a skip before the new sentence's own
        // delay is over.
        StopTypingCoroutine();
        StopUnlockCoroutine();
        AllowSkip(false);
        UpdateCharacterImage(_currentIndex);
        _typing = StartRoutine(Type(Sentence));
        _skipUnlock = CallAfter(_skipUnlockDelay, () => AllowSkip(true));
    }

    public void Close()
    {
        // Runs the handlers while the view is still active, then drops them so that a second Close
        // doesn't call them again.
        OnEndDialogue?.Invoke();
        OnEndDialogue = null;
        StopTypingCoroutine();
        StopUnlockCoroutine();
        Object.SetActive(false);
    }

    public void StopTypingCoroutine() => _typing?.Stop();

    public void StopUnlockCoroutine() => _skipUnlock?.Stop();

    public void UpdateCharacterImage(int index) => characterImage.Sprite = index == SadSentence ? sadImage : happyImage;

    private void AllowSkip(bool isAllowed)
    {
        _canSkip = isAllowed;
        arrow.SetActive(isAllowed);
    }

    private IEnumerator Type(string sentence)
    {
        var pause = Wait.Seconds(_typingSpeed);
        _dialogueText.Text = "";
        // Each pass shows one character more: for "Hi", H and then Hi. An empty sentence ends at
        // once.
        for (int length = 1; length <= sentence.Length; length++)
        {
            yield return pause;
            _dialogueText.Text = sentence[..length];
        }
    }
}
