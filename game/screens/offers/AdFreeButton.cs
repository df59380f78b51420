using System.Collections;
using System.Globalization;

/// <summary>A named gift: free at first, then for an ad a few times, then again for ads after a wait.</summary>
public sealed class AdFreeButton : Component
{
    public required string _adFreeName;
    public ERewardType _rewardType;
    public int _numClaimFree = 1;
    public int _numRewardPerClaimFree;
    public int _maxClaimReward;
    public int _numRewardPerClaim;
    public double _timeReset;
    public required Button _buyBtn;
    public required Label _valueText;
    public required SceneObject _freeContent;
    public required SceneObject _adContent;
    public required Label _countText;
    public required SceneObject _timeContent;
    public required Label _timeText;

    private int FreeClaims
    {
        get => GameData.GetAdFreeNumFreeClaim(_adFreeName, _numClaimFree);
        set => GameData.SetAdFreeNumFreeClaim(_adFreeName, value);
    }

    private int AdClaims
    {
        get => GameData.GetAdFreeNumClaimRemain(_adFreeName, _maxClaimReward);
        set => GameData.SetAdFreeNumClaimRemain(_adFreeName, value);
    }

    /// <summary>An ad is playing for a claim, which counts as spent meanwhile.</summary>
    private bool _isAdPlaying;

    private int ClaimsLeft => AdClaims - (_isAdPlaying ? 1 : 0);

    private TimeSpan TimeToRefill => GameData.GetAdFreeTimeReset(_adFreeName) - Time.UtcNow;

    public void UpdateUI()
    {
        bool isFree = FreeClaims > 0;
        bool isSpent = !isFree && ClaimsLeft <= 0;
        _freeContent.SetActive(isFree);
        _adContent.SetActive(!isFree && !isSpent);
        _timeContent.SetActive(isSpent);
        _valueText.Text = ReceiveItem.FormatAmount(isFree ? _numRewardPerClaimFree : _numRewardPerClaim);
        _countText.Text = ClaimsLeft.ToString(CultureInfo.InvariantCulture);
        StopAllRoutines();
        if (isSpent)
        {
            _timeText.Text = "--:--:--";

            // The wait for a refill starts when the claim is stored, at the end of its ad.
            if (IsActiveAndEnabled && _maxClaimReward > 0 && !_isAdPlaying)
            {
                StartRoutine(CountDownToRefill());
            }
        }
    }

    public void OnClickBuy()
    {
        using var action = StorageAction.Begin();
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Up);
        if (FreeClaims > 0)
        {
            FreeClaims--;
            UpdateUI();
            Claim(_numRewardPerClaimFree);
        }
        else if (ClaimsLeft > 0)
        {
            ClaimForAd();
        }
    }

    // The name is settled before the first refresh, which would otherwise read the counters of another name.
    protected override void OnCreated()
    {
        _adFreeName = _adFreeName.Trim().Replace("  ", " ").Replace(' ', '_');
        _buyBtn.Clicked += OnClickBuy;
    }

    protected override void OnEnabled() => UpdateUI();

    /// <summary>
    /// The claim counts as spent while the ad plays, so a failed ad uses it up too. It is stored when the ad ends, in the same
    /// step as the gold that it pays: a crash during the ad leaves the claim as it was, and one while it pays leaves both or none.
    /// </summary>
    private void ClaimForAd()
    {
        _buyBtn.Interactable = false;
        _isAdPlaying = true;
        UpdateUI();
        GlobalManager.ShowRewarded(
            $"ad_free_{_adFreeName.ToLowerInvariant()}", () => Claim(_numRewardPerClaim), onEnded: SpendAdClaim);
    }

    private void SpendAdClaim()
    {
        _isAdPlaying = false;
        if (--AdClaims == 0)
        {
            StoreRefillTime();
        }

        UpdateUI();
        _buyBtn.Interactable = true;
    }

    /// <summary>Saves at once: the claim has already been spent, and a crash must not take its reward.</summary>
    private void Claim(int amount)
    {
        if (_rewardType == ERewardType.Gold)
        {
            Wallet.Instance.AddGoldRaw(amount);
        }
        else if (_rewardType == ERewardType.NoAds)
        {
            DataSdkManager.SetRemoveAd(true);
        }

        GameManager.Instance.SaveGame();
        GlobalManager.ShowRewards([new ReceiveInfor { rewardType = _rewardType, numReward = amount }]);
    }

    private IEnumerator CountDownToRefill()
    {
        var second = Wait.Seconds(1f);
        while (TimeToRefill > TimeSpan.Zero)
        {
            _timeText.Text = FormatWait(TimeToRefill);
            yield return second;
        }

        _timeText.Text = "00:00:00";
        StoreRefillTime();
        AdClaims = _maxClaimReward;
        UpdateUI();
    }

    /// <summary>Whole days count in the hours: a wait of a day and a half reads 36:00:00.</summary>
    private static string FormatWait(TimeSpan wait) =>
        FormattableString.Invariant($"{(int)wait.TotalHours:00}:{wait.Minutes:00}:{wait.Seconds:00}");

    private void StoreRefillTime() => GameData.SetAdFreeTimeReset(_adFreeName, Time.UtcNow.AddSeconds(_timeReset));
}
