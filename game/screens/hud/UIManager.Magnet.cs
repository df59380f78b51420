public sealed partial class UIManager
{
    private const float MagnetRestSeconds = 1.5f;

    public required MagicButton _mageticBtn;

    /// <summary>Draws every coin to the avatar, or offers an ad for more uses when none is left.</summary>
    public void Magetic()
    {
        _mageticBtn._button.Interactable = false;
        if (GameData.NumMagicCollectCoin <= 0)
        {
            GlobalManager.ShowRewarded("magic_add", RefillMagnet, EnableMagicButton);
            return;
        }

        // The use and the gold that it draws reach the disk in one step.
        using (StorageAction.Begin())
        {
            GameData.NumMagicCollectCoin--;
            GoldController.Instance.CollectCoinPlayer();
            GameManager.Instance.SaveGame();
        }

        _mageticBtn.UpdateUI();
        CallAfter(MagnetRestSeconds, EnableMagicButton);
    }

    public void EnableMagicButton() => _mageticBtn._button.Interactable = true;

    private void RefillMagnet()
    {
        // Kept at once, in the step that ends the ad: a crash must not make the player watch it again.
        GameData.NumMagicCollectCoin += MagicButton.NumMagicPerAd;
        Preferences.Flush();
        _mageticBtn.UpdateUI();
    }
}
