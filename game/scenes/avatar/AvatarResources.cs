/// <summary>Registers the skin of each costume at "Skins/" and the name of its art folder.</summary>
public static class AvatarResources
{
    private static readonly string[] Outfits = ["", "bee_", "chicken_", "cow_", "pig_", "tiger_"];

    public static void Register()
    {
        foreach (string folder in Outfits.SelectMany(outfit => new[] { $"{outfit}girl", $"{outfit}boy" }))
        {
            Resources.Register($"Skins/{folder}", () => LoadSkin(folder));
        }
    }

    public static Skin LoadSkin(string folder) => Skin.Load($"avatar/{folder}", "head", "body", "arm", "leg");
}
