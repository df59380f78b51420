public enum AnimalRarityType
{
    Normal,
    Rare,
    Epic,
}
