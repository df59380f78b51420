/// <summary>How seldom an animal is met, from the commonest up.</summary>
public enum AnimalRarityType
{
    Normal,
    Rare,
    Epic,
}
