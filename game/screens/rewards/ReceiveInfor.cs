/// <summary>One line of a reward dialog. A missing icon or text is taken from the dialog's template of the same kind.</summary>
public sealed class ReceiveInfor
{
    public Sprite? icon;
    public string? infor;
    public int numReward;
    public ERewardType rewardType;
}
