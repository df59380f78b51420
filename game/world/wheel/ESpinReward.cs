/// <summary>What a slot of the lucky wheel pays.</summary>
public enum ESpinReward
{
    Coin,
    NormalEgg,
    RareEgg,
    EpicEgg,
    LegendaryEgg,
}
