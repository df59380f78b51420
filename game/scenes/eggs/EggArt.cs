/// <summary>The pictures and the colour of each type of egg.</summary>
public static class EggArt
{
    public static string PathOf(AnimalEggConfig.EggType type) => $"eggs/{ArtPaths.NameOf(type)}";

    public static string HenOf(AnimalEggConfig.EggType type) => $"characters/hen_{ArtPaths.NameOf(type)}";

    /// <summary>Three cracks, then the empty bottom of the shell.</summary>
    public static List<Sprite?> BreakFrames(AnimalEggConfig.EggType type) =>
        [.. ((string[])["crack_1", "crack_2", "crack_3", "bottom"]).Select(frame => Sprite.Load($"{PathOf(type)}_{frame}"))];

    public static Color ColorOf(AnimalEggConfig.EggType type) => Color.Hex(type switch
    {
        AnimalEggConfig.EggType.Rare => 0x9fdcfa,
        AnimalEggConfig.EggType.Epic => 0xd3b4ff,
        AnimalEggConfig.EggType.Legendary => 0xffdf70,
        AnimalEggConfig.EggType.Mythic => 0xffb3d9,
        _ => 0xbfe89au,
    });
}
