public sealed partial class AdoptView
{
    private const string AdPlacement = "adopt_view";
    private const int AnimalsBeforeRating = 3;
    private const float RatePopupDelay = 0.75f;

    /// <summary>
    /// The conditions run left to right, so the remote setting is read only once the other three
    /// hold. NumShowRatePopup must still be zero or less, and ShowPopup raises it, which is what
    /// ends the asking.
    /// </summary>
    private static bool IsTimeToAskForRating =>
        AnimalManager.Instance.NumAnimalsCollected() >= AnimalsBeforeRating
        && GameData.NumShowRatePopup <= 0
        && TutorialGameManager.Instance.DoneTut()
        && RemoteConfigManager.GetBoolean("app_show_popup_rate", false);

    public void OnClickCompleteButton()
    {
        // Without an animal the click does nothing and is not logged. The local variable keeps the
        // animal for the steps after Hide, whatever LeaveAnimal does to the field.
        if (_animal is not { } animal)
        {
            return;
        }

        animal.ChangeIsAdoptProcessing(false);
        AnimalManager.Instance.Notify_OnAdoptEditProcessEnd(animal);
        SoundManager.Instance.PlaySFX(SFXType.SFX_AdoptComplete);
        Hide();
        HandNewAnimalToAvatar(animal);
        GameManager.Instance.SaveGame();
        if (!TutorialGameManager.Instance.DoneTutorialTabInfo() && Player.Instance.canShowInfor())
        {
            MobileController.Instance.ShowTutorialInfo();
        }

        LogClick("complete_record_ui");
    }

    /// <summary>Only the slot that was spawned for this very animal: another one may have been spawned last.</summary>
    private static void HandNewAnimalToAvatar(Animal animal)
    {
        var animals = AnimalPrefabController.Instance;
        var slot = animals.JustOpenedAnimalPos;
        int id = animal.AnimalData.ID;
        // If any condition is unmet, the slot stays where it is and nothing is picked, but the
        // completion still goes on to the save.
        if (GameManager.Instance.IsJustOpen && slot.IsAlive() && slot == animals.GetAnimalPos(id) && animals.GetAnimalPrefab(id).IsAlive())
        {
            slot.Transform.Position = Player.Instance.Transform.Position;
            Player.Instance.Pick(slot);
        }
    }

    /// <summary>
    /// Uses nothing of this view, which Hide deactivates right after the call is scheduled.
    /// </summary>
    private static void OpenRateUs() => UIManager.Instance.ShowRateUs();

    private void Hide()
    {
        GlobalManager.HideNativeNewAnimal(true);
        LeaveAnimal();
        var hud = UIManager.Instance;
        hud.UpdateTimeCheckNativePopup();
        hud.PostponeAdBreak();
        hud.SetAdBreakStatus(true);
        ShowPopup();
        Object.SetActive(false);
    }

    /// <summary>Chooses the one thing that follows an adoption.</summary>
    private void ShowPopup()
    {
        if (IsTimeToAskForRating)
        {
            // Counted when the popup is scheduled, not when it opens: from 0 it becomes 1 here, so
            // another completion within the 0.75 seconds already goes on to the advert branches.
            GameData.NumShowRatePopup++;
            CallAfter(RatePopupDelay, OpenRateUs);
        }
        else if (GlobalManager.IsShowNativeFullScreen)
        {
            GlobalManager.ShowNativeFullScreen(AdPlacement, UIManager.Instance.UpdateTimeCheckNativePopup, false);
        }
        else
        {
            GlobalManager.ShowInterstitial(AdPlacement, false, null);
        }
    }
}
