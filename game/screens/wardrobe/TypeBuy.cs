/// <summary>How an item is paid for.</summary>
public enum TypeBuy
{
    Free,
    Coin,
    Ads,
}
