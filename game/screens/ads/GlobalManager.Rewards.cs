public sealed partial class GlobalManager
{
    private readonly Queue<List<ReceiveInfor>> _queuedReward = new();
    private bool _isCanStartReceiveReward;
    private bool _isCanShowRewardPurchase;

    private static bool IsQueueOpen => HasInstance && Instance._isCanStartReceiveReward;

    /// <summary>Opens the queue of reward dialogs, at the end of start-up.</summary>
    public static void StartReceiveReward()
    {
        if (HasInstance)
        {
            Instance._isCanStartReceiveReward = true;
            ShowRewardPopup();
        }
    }

    /// <summary>Announces rewards that the caller has already credited. Before the queue opens, the announcement is dropped.</summary>
    public static void ShowRewards(List<ReceiveInfor> rewardList)
    {
        if (!IsQueueOpen)
        {
            return;
        }

        lock (Instance._queuedReward)
        {
            Instance._queuedReward.Enqueue(rewardList);
        }

        if (Instance._isCanShowRewardPurchase)
        {
            ShowRewardPopup();
        }
    }

    /// <summary>Shows the oldest queued list; closing its dialog shows the next.</summary>
    public static void ShowRewardPopup()
    {
        if (!IsQueueOpen)
        {
            return;
        }

        var rewards = UIManager.HasInstance ? Instance.TakeOldestRewards() : null;
        Instance._isCanShowRewardPurchase = rewards is null;
        if (rewards is not null)
        {
            UIManager.Instance.ShowRewardDialog([.. rewards], false, ShowRewardPopup, "");
        }
    }

    private List<ReceiveInfor>? TakeOldestRewards()
    {
        lock (_queuedReward)
        {
            return _queuedReward.TryDequeue(out var rewards) ? rewards : null;
        }
    }
}
