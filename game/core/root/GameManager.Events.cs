// Who hears what in the main scene. The handlers of one event run in the order written.
public sealed partial class GameManager
{
    /// <summary>
    /// One entry for each handler bound, which takes that handler off its event again. Bind fills
    /// it and UnsubscribeEvents empties it.
    /// </summary>
    private readonly List<Action> _unbinders = [];
    private bool _eventsBound;

    /// <summary>
    /// A repeated call does nothing until UnsubscribeEvents has run. The managers, views and
    /// controllers used below must be set beforehand, since most are used without a check.
    /// </summary>
    public void SubscribeEvents()
    {
        if (_eventsBound)
        {
            return;
        }

        // If an earlier call threw halfway, the flag is still false but some handlers are already
        // bound. Removing them first keeps them from being bound, and run, twice.
        UnsubscribeEvents();
        BindAnimals(AnimalManager.Instance, _uiManager._collectionView);
        BindCamera(_cameraController);
        BindFocusView(_uiManager._focusView);
        BindDialogue(TutorialManager.Instance);
        BindPicking(AnimalPickController.Instance);
        // Set last, so that a call that failed on the way can be repeated.
        _eventsBound = true;
    }

    /// <summary>
    /// Takes off exactly what Bind recorded, and does nothing when the list is empty. Handlers
    /// added to these events by other means stay.
    /// </summary>
    public void UnsubscribeEvents()
    {
        _unbinders.ForEach(unbind => unbind());
        _unbinders.Clear();
        _eventsBound = false;
    }

    private void BindAnimals(AnimalManager animals, CollectionView collection)
    {
        // Only the first wallet view plays the income effect. With no list, or an empty one, the
        // event gets no handler here.
        if (_uiManager._walletView is [var wallet, ..])
        {
            Bind<Action<long>>(h => animals.OnAddIncomePerSecond += h, h => animals.OnAddIncomePerSecond -= h, wallet.PlayIncomeFX);
        }

        // The animal's prefab is spawned before the collection's cell and detail panel are
        // updated; reordering the arguments would change that.
        Bind<Action<Animal>>(h => animals.OnCollectAnimal += h, h => animals.OnCollectAnimal -= h,
            _animalPrefabController.SpawnAnimalPrefab,
            collection._cellsPanel.UpdateCellByCollectAnimal,
            collection._detailPanel.UpdateDetailPanel);
        // Mutes the animals, locks the player and marks the edit as running. The end event below
        // undoes all three, so a handler that holds something here needs its counterpart there.
        Bind<Action<Animal>>(h => animals.OnProcessStartAdoptEdit += h, h => animals.OnProcessStartAdoptEdit -= h,
            _animalPrefabController.PreviewCameraFocus_ToAnimalSpawnPos,
            _animalPrefabController.SetMute_AllAnimalPrefabs,
            _player.MoveLock,
            collection.SetIsAdoptEditProcessing_Start);
        Bind<Action<Animal>>(h => animals.OnProcessEndAdoptEdit += h, h => animals.OnProcessEndAdoptEdit -= h,
            _animalPrefabController.SetUnmute_AllAnimalPrefabs,
            _cameraController.GuideToAnimalPos,
            _player.MoveUnlock,
            collection.SetIsAdoptEditProcessing_End);
        Bind<Action<Animal>>(h => animals.OnAdoptAnimal += h, h => animals.OnAdoptAnimal -= h, _uiManager.ShowUnlockView);
        Bind<Action<Animal>>(h => animals.OnEditAnimal += h, h => animals.OnEditAnimal -= h, _uiManager.ShowAdoptView);
    }

    private void BindCamera(CameraController camera)
    {
        // Declared as Action so that the compiler can infer the type argument of the Bind calls
        // below, which a method group and untyped lambdas alone do not give it.
        Action block = _uiManager.ShowAllUIBlock, unblock = _uiManager.HideAllUIBlock;
        // This event returns a value, and a delegate with several handlers returns only the last
        // one's result, so a second handler here would hide this answer.
        Bind<Func<int, AnimalPrefab?>>(h => camera.OnGetAnimalPrefab += h, h => camera.OnGetAnimalPrefab -= h,
            _animalPrefabController.GetAnimalPrefab);
        // Each start of a focus blocks the UI and the matching end unblocks it, so the events must
        // stay bound in pairs. An animal's focus also hides the collection first.
        Bind(h => camera.OnStartFocusOnAnimal += h, h => camera.OnStartFocusOnAnimal -= h, _uiManager._collectionView.Hide, block);
        Bind(h => camera.OnEndFocusOnAnimal += h, h => camera.OnEndFocusOnAnimal -= h, unblock);
        Bind(h => camera.OnStartFocusOnArea += h, h => camera.OnStartFocusOnArea -= h, block);
        Bind(h => camera.OnEndFocusOnArea += h, h => camera.OnEndFocusOnArea -= h, unblock);
        Bind(h => camera.OnStartFocusOnCamp += h, h => camera.OnStartFocusOnCamp -= h, block);
        Bind(h => camera.OnEndFocusOnCamp += h, h => camera.OnEndFocusOnCamp -= h, unblock);
    }

    /// <summary>
    /// Without a living focus view nothing is bound, and the rest of SubscribeEvents goes on.
    /// </summary>
    private void BindFocusView(FocusView? focus)
    {
        if (focus.IsAlive())
        {
            Bind<Action<AnimalPrefab>>(h => focus.OnShowFocusView += h, h => focus.OnShowFocusView -= h, _uiManager.HideBottomButtons);
            Bind<Action>(h => focus.OnHideFocusView += h, h => focus.OnHideFocusView -= h, _uiManager.ShowBottomButtons);
        }
    }

    private void BindDialogue(TutorialManager? tutorial)
    {
        if (tutorial.IsAlive())
        {
            Bind<Action>(h => tutorial.OnStartTutorial += h, h => tutorial.OnStartTutorial -= h,
                _player.MoveLock, _uiManager.HideBottomButtons);
            // The player can move again when the dialogue ends, without waiting for the end of the
            // tutorial, which only unlocks the focus button.
            Bind<Action>(h => tutorial.OnEndDialogue += h, h => tutorial.OnEndDialogue -= h,
                _player.MoveUnlock, _uiManager.UnlockCollectionButton);
            Bind<Action>(h => tutorial.OnEndTutorial += h, h => tutorial.OnEndTutorial -= h, _uiManager.UnlockFocusButton);
        }
    }

    private void BindPicking(AnimalPickController? picker)
    {
        if (picker.IsAlive())
        {
            // The UI is made non-interactive while a spawn position is picked; the end event below
            // restores it.
            Bind<Action>(h => picker.OnPickStartAnimalSpawnPos += h, h => picker.OnPickStartAnimalSpawnPos -= h,
                _uiManager.SetFalseUIInteractable);
            Bind<Action>(h => picker.OnPickEndAnimalSpawnPos += h, h => picker.OnPickEndAnimalSpawnPos -= h,
                _uiManager.SetTrueUIInteractable);
        }
    }

    /// <summary>
    /// The two lambdas must name the same event, or the handler would outlive UnsubscribeEvents.
    /// Handlers are added one by one, in argument order, which is the order in which they run.
    /// </summary>
    private void Bind<T>(Action<T> add, Action<T> remove, params T[] handlers) where T : Delegate
    {
        foreach (var handler in handlers)
        {
            add(handler);
            // The loop variable is new in each round, so each entry keeps its own handler and
            // removes the very delegate that was added.
            _unbinders.Add(() => remove(handler));
        }
    }
}
