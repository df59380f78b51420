/// <summary>Where the pictures that belong to a value of an enum are found.</summary>
public static class ArtPaths
{
    /// <summary>The value as it is spelt in the names of files and folders.</summary>
    public static string NameOf(Enum value) => value.ToString().ToLowerInvariant();

    public static string InLand(AnimalLandType land, string picture) => $"lands/{NameOf(land)}/{picture}";

    public static string EmblemOf(AnimalLandType land) => InLand(land, "picture");
}
