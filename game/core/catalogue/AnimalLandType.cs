/// <summary>The seven lands. An animal earns its full income only in its own.</summary>
public enum AnimalLandType
{
    Meadow,
    Frost,
    Volcano,
    Dune,
    Terra,
    Sanctum,
    Gloom,
}
