/// <summary>
/// Starts the dialogue, says in a line where the arrow leads, and finds the thread again when a restart, an early drop or an empty
/// wallet has left the player without a hint. Where the hand points at a button it says nothing.
/// </summary>
public sealed class TutorialCoach : Component
{
    public required TutorialManager _dialogue;
    public required TutorialGameManager _steps;
    public required TutFade _spotlight;
    public required SceneObject _goal;
    public required Label _goalText;
    public required int _firstEggPrice;

    private string? _goalKey;
    private bool _isFetching;

    private static UIManager Hud => UIManager.Instance;

    private static bool IsWorldCovered =>
        Hud._unlockView.IsActiveAndEnabled || Hud._adoptView.IsActiveAndEnabled || Hud.ShopEggUI.IsActiveAndEnabled;

    private static Animal? FirstAnimal => AnimalManager.Instance.AnimalDict.Values.FirstOrDefault(animal => animal.IsCollected);

    protected override void OnStarted() => StartRoutine(Coach());

    private IEnumerator Coach()
    {
        yield return Wait.Until(() => GameManager.Instance.IsReady && !Hud.Object.GetInChildren<ChooseCharacterUI>().IsAlive());
        _dialogue.TryStartTutorial();
        yield return Wait.While(() => _dialogue.DialogueView.IsActiveAndEnabled);
        Resume();
        while (!_steps.DoneTut())
        {
            ShowGoal(IsWorldCovered ? null : Guide());
            yield return null;
        }

        ShowGoal(null);
    }

    private void Resume()
    {
        if (!_steps.DoneTutorialBuyShopEgg())
        {
            _spotlight.SetTarget(_steps._eggPosition.Object);
        }
        else if (!_steps.DoneTutorialMoveToArea() && FirstAnimal is null)
        {
            // The first egg was paid for, but its animal never reached the save.
            GameManager.Instance.OnOpenReward(_steps.GetFirstReward());
        }
    }

    /// <summary>Sets whatever hints the world does not set itself, and gives the key of the goal, if one needs saying.</summary>
    private string? Guide()
    {
        var player = Player.Instance;
        if (!_steps.DoneTutorialBuyShopEgg())
        {
            return GuideToShop(player);
        }

        if (_steps.DoneTutorialMoveToArea())
        {
            return player.EggInteract() ? null : "TUTORIAL_FIND_EGG";
        }

        return player.CurrentPick is AnimalPos carried ? GuideCarrier(player, carried) : GuideToAnimal(player);
    }

    private string GuideToShop(Player player)
    {
        // An adoption from the album brings out the hand of a lesson that is not due yet.
        MobileController.Instance.HideTutorial();
        if (!Wallet.Instance.HasEnoughGold(_firstEggPrice))
        {
            return "TUTORIAL_NEED_GOLD";
        }

        return player.isPickUp ? "TUTORIAL_PUT_DOWN" : "TUTORIAL_GO_TO_SHOP";
    }

    private string? GuideToAnimal(Player player)
    {
        _isFetching = true;
        if (player.CanPickUp)
        {
            player.HideNavigation();
            MobileController.Instance.ShowTutorialDrop();
            return null;
        }

        MobileController.Instance.HideTutorial();
        if (FirstAnimal is { } animal)
        {
            player.SetNavigation(AnimalPrefabController.Instance.GetAnimalPos(animal.AnimalData.ID)?.Transform);
        }

        return "TUTORIAL_FIND_ANIMAL";
    }

    private string? GuideCarrier(Player player, AnimalPos carried)
    {
        if (_isFetching)
        {
            _isFetching = false;
            player.HideNavigation();
            player.TutorialMoveAre();
            MobileController.Instance.HideTutorial();
        }

        if (!_steps.DoneTutorialTabInfo())
        {
            MobileController.Instance.ShowTutorialInfo();
            return null;
        }

        return carried.IsRightArea() ? null : "TUTORIAL_CARRY_HOME";
    }

    private void ShowGoal(string? key)
    {
        if (key == _goalKey)
        {
            return;
        }

        // Hidden first, so that each new goal pops in.
        _goalKey = key;
        _goal.SetActive(false);
        var home = (Player.Instance.CurrentPick as AnimalPos)?.LandType;
        _goalText.Text = GameManager.Instance._localTextController.BuildLocalText(key, home);
        _goal.SetActive(key is not null);
    }
}
