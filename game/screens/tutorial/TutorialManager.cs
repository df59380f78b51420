/// <summary>The opening dialogue's events and its saved flag. It counts as completed once the first animal has been adopted.</summary>
public sealed class TutorialManager : MonoSingleton<TutorialManager>
{
    public required DialogueView _dialogueView;

    public event Action? OnStartTutorial;
    public event Action? OnEndDialogue;
    public event Action? OnEndTutorial;

    public bool IsTutorialCompleted { get; set; }

    public DialogueView DialogueView => _dialogueView;

    public void SetIsTutorialCompleted(bool value) => IsTutorialCompleted = value;

    public void TryStartTutorial()
    {
        if (!IsTutorialCompleted)
        {
            OnStartTutorial?.Invoke();
        }
    }

    public void Notify_OnEndDialogue() => OnEndDialogue?.Invoke();

    public void TryEndTutorial()
    {
        if (!IsTutorialCompleted)
        {
            OnEndTutorial?.Invoke();
            IsTutorialCompleted = true;
            GameManager.Instance.SaveGame(lightweight: true);
        }
    }
}
