public sealed partial class Player
{
    /// <summary>The guide arrow.</summary>
    public TutorialNavigation? tutorialNavigation;

    /// <summary>The carried animal, while the tutorial is about taking it home.</summary>
    private AnimalPos? AnimalToTakeHome => IsTutorialAt(ETutorialStep.TabInfo) ? _currentPick as AnimalPos : null;

    /// <summary>
    /// The target is set before the arrow is switched on, so it does not appear still aimed at its
    /// previous place. Without an arrow both calls do nothing.
    /// </summary>
    public void SetNavigation(Transform? target)
    {
        tutorialNavigation?.SetTarget(target);
        tutorialNavigation?.Object.SetActive(true);
    }

    public void HideNavigation() => tutorialNavigation?.Object.SetActive(false);

    /// <summary>Points the arrow at the carried animal's land, unless it is already showing.</summary>
    public void TutorialMoveAre()
    {
        // An arrow that is already showing keeps its target, so a new one is taken up here only
        // after HideNavigation. If no land is found for the animal, the arrow stays hidden.
        if (AnimalToTakeHome is { } slot && tutorialNavigation is { Object.IsActiveSelf: false }
            && TutorialGameManager.Instance.getTargetArea(slot.LandType) is { } land)
        {
            SetNavigation(land);
        }
    }

    /// <summary>Shows the way to the carried animal's land, and the drop button once there.</summary>
    public void TutorialPickToArea()
    {
        if (AnimalToTakeHome is not { } slot)
        {
            return;
        }

        if (slot.IsRightArea())
        {
            MobileController.Instance.ShowTutorialDrop();
            // Hiding the arrow also re-arms TutorialMoveAre: if the avatar leaves the land still
            // carrying the animal, the next call shows the way again.
            HideNavigation();
        }
        else
        {
            TutorialMoveAre();
            MobileController.Instance.HideTutorial();
        }
    }

    /// <summary>
    /// Both controllers are checked before the step is compared, so the methods that ask this first
    /// can use either Instance without a check of their own.
    /// </summary>
    private static bool IsTutorialAt(ETutorialStep step) =>
        TutorialGameManager.HasInstance && MobileController.HasInstance && TutorialGameManager.Instance.CurrentTutorialStep == step;

    private static void FinishDropLesson()
    {
        if (IsTutorialAt(ETutorialStep.TabInfo))
        {
            // Leaving TabInfo makes AnimalToTakeHome null, which stops the arrow and drop hints
            // and lets the egg hints answer.
            TutorialGameManager.Instance.SetTutorial(ETutorialStep.DropAnimal);
            MobileController.Instance.HideTutorial();
        }
    }

    private static void ShowEggHint()
    {
        if (IsTutorialAt(ETutorialStep.DropAnimal))
        {
            MobileController.Instance.ShowTutorialInterac();
        }
    }

    private static void HideEggHint()
    {
        if (IsTutorialAt(ETutorialStep.DropAnimal))
        {
            MobileController.Instance.HideTutorial();
        }
    }
}
