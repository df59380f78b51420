public enum ERewardType
{
    None,
    Gold,
    Gem,
    NoAds,
}
