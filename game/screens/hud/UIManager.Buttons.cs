public sealed partial class UIManager
{
    /// <summary>
    /// Must match the name of a trigger in the animator of the bottom view.
    /// </summary>
    public const string CollectionInitTrigger = "CollectionInit";

    public required Button _collectionButton;
    public required Button _settingButton;
    public required Button _areaShopButton;
    public required Button _campShopButton;
    public required Button _inventoryButton;
    public required Button _rankingButton;
    public required Animator _bottomViewAnimator;

    public void OnClickCollectionButton()
    {
        _collectionView.Show();
        TrackingManager.LogClick("collection_btn");
    }

    public void OnClickSettingButton()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Up);
        _settingView.Show();
        TrackingManager.LogClick("setting_btn");
    }

    public void OnClickAreaShopButton()
    {
        _areaShopUI.Show();
        TrackingManager.LogClick("are_btn");
    }

    public void OnClickCampShopButton()
    {
        _campShopUI.Show();
        TrackingManager.LogClick("shop_btn");
    }

    public void OnClickCostumeButton()
    {
        _costumeUI.Show();
        TrackingManager.LogClick("custom_btn");
    }

    public void OnClickFocusStartButton()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Up);
        // The test belongs here because FocusView.Show opens with or without an animal. With none
        // near, the player gets a toast and the HUD stays.
        if (_focusView.HasFocusableAnimal())
        {
            _focusView.Show();
        }
        else
        {
            ToastManager.Instance.ShowToast(GameManager.Instance.GetLocaleText("TOAST_NOANIMAL_NEARBY"));
        }
    }

    public void OnClickFocusExitButton()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
        // Hide also raises OnHideFocusView, so whatever listens for the end of the focus is told
        // by this route as well.
        _focusView.Hide();
    }

    /// <summary>
    /// Opens no ranking, only a notice.
    /// </summary>
    public void ShowRankingPopup() => NotiUI.Show("Coming Soon!!!");

    /// <summary>Has no effect: the ranking button answers through <see cref="ShowRankingPopup"/>.</summary>
    public void OnClickRankingButton() { }

    /// <summary>Clears the view while an animal is in focus.</summary>
    public void HideBottomButtons(AnimalPrefab? animal)
    {
        // The animal itself is not used; the parameter gives this overload the shape of
        // FocusView.OnShowFocusView. The collection button goes through the other overload, which
        // leaves the settings button in place.
        HideBottomButtons();
        _settingButton.Object.SetActive(false);
        HideHand();
    }

    /// <summary>Takes the collection away until the opening dialogue has been read.</summary>
    public void HideBottomButtons() => _collectionButton.Object.SetActive(false);

    /// <summary>
    /// Brings back both buttons that the focus overload hides, but not the hand, which has to be
    /// shown again separately.
    /// </summary>
    public void ShowBottomButtons()
    {
        _collectionButton.Object.SetActive(true);
        _settingButton.Object.SetActive(true);
    }

    /// <summary>
    /// Shows the collection button with its animation. The settings button is not touched, so this
    /// does not undo the focus overload by itself.
    /// </summary>
    public void UnlockCollectionButton()
    {
        _collectionButton.Object.SetActive(true);
        _bottomViewAnimator.SetTrigger(CollectionInitTrigger);
    }

    /// <summary>Has no effect: the HUD shows no focus button.</summary>
    public void UnlockFocusButton() { }

    /// <inheritdoc cref="UnlockFocusButton"/>
    public void SetFocusStartButtonAlpha(bool hasFocusableAnimal) { }

    public void SetFalseUIInteractable() => SetMenuInteractable(false);

    public void SetTrueUIInteractable() => SetMenuInteractable(true);

    /// <summary>
    /// The buttons stay visible and only stop or start responding. Calls are not counted: after two
    /// calls with false, a single true enables them all again.
    /// </summary>
    private void SetMenuInteractable(bool isInteractable)
    {
        // The ranking button is not in this list, so it keeps its state. A new menu button has to
        // be added here to be locked with the others.
        foreach (var button in (Button[])[_collectionButton, _settingButton, _areaShopButton, _campShopButton, _inventoryButton])
        {
            button.Interactable = isInteractable;
        }
    }
}
