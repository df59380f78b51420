/// <summary>The reward dialog.</summary>
public sealed class ReceiveUI : Component
{
    private const string DefaultTitle = "CONGRATURATION";
    private const float PopSeconds = 0.5f;
    private const float PopStagger = 0.2f;

    public required Button claimBtn;
    public required ReceiveItem[] _itemReceives;
    public ReceiveInfor[]? _rewardTemplateInfor;
    public required Label _title;

    private Action? onHide;

    /// <param name="receiveInfors">Those beyond the number of slots are ignored.</param>
    /// <param name="saveData">Whether the dialog pays the rewards out, or only announces them.</param>
    public void Show(ReceiveInfor[] receiveInfors, bool saveData, Action? onHide, string? title)
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_UnlockAnimal);
        // Activating runs OnEnabled, which clears onHide, so the callback has to be stored
        // afterwards.
        Object.SetActive(true);
        _title.Text = string.IsNullOrEmpty(title) ? DefaultTitle : title;
        this.onHide = onHide;
        ResetSlots();
        // Zip stops at the shorter list, and slots without a reward stay inactive from ResetSlots.
        foreach (var (slot, reward) in _itemReceives.Zip(receiveInfors))
        {
            FillFromTemplate(reward);
            slot.ShowInfor(reward, saveData);
        }

        // One flush covers the claims of all slots.
        if (saveData)
        {
            Preferences.Flush();
        }
    }

    public void Hide()
    {
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
        // Hidden before the callback runs, so a callback that shows the dialog again isn't undone.
        Object.SetActive(false);
        onHide?.Invoke();
    }

    /// <summary>
    /// Gives the first template of the type, or null when there is none or no templates are set.
    /// </summary>
    public ReceiveInfor? GetRewardTemplate(ERewardType type, int numReward) =>
        _rewardTemplateInfor?.FirstOrDefault(template => template.rewardType == type);

    protected override void OnEnabled()
    {
        claimBtn.Clicked += Hide;
        onHide = null;
    }

    protected override void OnDisabled() => claimBtn.Clicked -= Hide;

    private void ResetSlots()
    {
        foreach (var (index, slot) in _itemReceives.Index())
        {
            slot.Object.SetActive(false);
            // Tweens from an earlier showing are killed before the scale is set, or they could go
            // on changing it. With the defaults the slots pop at 0, 0.2, 0.4 seconds and so on,
            // each for 0.5.
            slot.Transform.KillTweens();
            slot.Transform.LocalScale = Vector3.Zero;
            slot.Transform.TweenScale(1f, PopSeconds).Ease(Ease.OutBack).Delay(index * PopStagger);
        }
    }

    /// <summary>
    /// Writes into the caller's own object; what the reward already has is kept, and an empty text
    /// counts as missing.
    /// </summary>
    private void FillFromTemplate(ReceiveInfor reward)
    {
        if (GetRewardTemplate(reward.rewardType, reward.numReward) is { } template)
        {
            reward.icon ??= template.icon;
            reward.infor = string.IsNullOrEmpty(reward.infor) ? template.infor : reward.infor;
        }
    }
}
