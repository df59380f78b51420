/// <summary>Shows one line of a reward dialog, and pays it out when asked to.</summary>
public sealed class ReceiveItem : Component
{
    public required Label _titleText;
    public required Image _icon;
    public required SceneObject _resourceHolder;
    public required Label _numResText;

    /// <summary>
    /// The invariant culture groups by commas everywhere: 1500 gives x1,500.
    /// </summary>
    public static string FormatAmount(int amount) => FormattableString.Invariant($"x{amount:N0}");

    /// <summary>
    /// ReceiveUI calls this for each filled slot, after it has completed the reward from the
    /// template.
    /// </summary>
    public void ShowInfor(ReceiveInfor receiveInfor, bool saveData)
    {
        Object.SetActive(true);
        UpdateView(receiveInfor);
        // Pays before the refresh below, so that the ad status and the gold display are updated
        // after the change. Without saveData the refresh still runs but nothing is paid.
        if (saveData)
        {
            ClaimReward(receiveInfor);
        }

        if (receiveInfor.rewardType == ERewardType.NoAds)
        {
            AdsManager.UpdateAdRemoveStatus();
        }
        else if (receiveInfor.rewardType == ERewardType.Gold)
        {
            Wallet.Instance.UIGoldInvoke();
        }
    }

    public void UpdateView(ReceiveInfor receiveInfor)
    {
        // Removing ads has no amount to show.
        _resourceHolder.SetActive(receiveInfor.rewardType != ERewardType.NoAds);
        _numResText.Text = FormatAmount(receiveInfor.numReward);
        _titleText.Text = receiveInfor.infor ?? "";
        _icon.Sprite = receiveInfor.icon;
    }

    /// <summary>
    /// Doesn't flush the preferences; ReceiveUI.Show does that once after the last slot.
    /// </summary>
    public void ClaimReward(ReceiveInfor receiveInfor)
    {
        if (receiveInfor.rewardType == ERewardType.NoAds)
        {
            DataSdkManager.SetRemoveAd(true);
        }
        else if (receiveInfor.rewardType == ERewardType.Gold)
        {
            Wallet.Instance.AddGoldRaw(receiveInfor.numReward);
        }
    }
}
