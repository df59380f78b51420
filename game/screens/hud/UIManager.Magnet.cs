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

        GameData.NumMagicCollectCoin--;
        GoldController.Instance.CollectCoinPlayer();
        _mageticBtn.UpdateUI();
        CallAfter(MagnetRestSeconds, EnableMagicButton);
    }

    public void EnableMagicButton() => _mageticBtn._button.Interactable = true;

    private void RefillMagnet()
    {
        GameData.NumMagicCollectCoin += MagicButton.NumMagicPerAd;
        _mageticBtn.UpdateUI();
    }
}
