/// <summary>What a line of the reward dialog announces.</summary>
public enum ERewardType
{
    None,
    Gold,
    Gem,
    NoAds,
}
