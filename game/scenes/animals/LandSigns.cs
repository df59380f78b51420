/// <summary>The sign at the way into each land: its emblem, its name and how many of its animals are collected.</summary>
public static class LandSigns
{
    /// <summary>
    /// Makes a sign for each value of the enum, in the enum's order, so a new land also needs a
    /// place in IslandMap.LandSign.
    /// </summary>
    public static AnimalLand[] Build()
    {
        var root = new SceneObject("LandSigns");
        return [.. Enum.GetValues<AnimalLandType>().Select(land => BuildSign(root, land))];
    }

    private static AnimalLand BuildSign(SceneObject parent, AnimalLandType land)
    {
        var place = IslandMap.LandSign(land);
        var sign = parent.AddChild($"{land} sign").Place(place).OnLayer(Layers.Obstacle);
        // Only a small circle at the foot of the post is solid.
        sign.With(new SortingGroup()).With(new StaticYSortGroup()).With(new CircleCollider { Radius = 0.3f });
        sign.AddSprite("places/land_sign");
        // The name is fixed here, while the emblem and the count start empty and are handed to
        // AnimalLand.
        AddLettering(sign.AddChild("Name").Place(0f, 2.3f), land.ToString(), FontSize.Body);
        return sign.Add(new AnimalLand
        {
            _type = land,
            _icon = sign.AddChild("Emblem").Place(0f, 3.55f).Scaled(0.62f).Add(new SpriteRenderer { SortingOrder = 1 }),
            _delail = AddLettering(sign.AddChild("Count").Place(0f, 1.78f), "", FontSize.Small),
        });
    }

    /// <summary>
    /// Order 2 draws the words over the sign and over the emblem, which has order 1.
    /// </summary>
    private static WorldText AddLettering(SceneObject target, string text, float size)
    {
        var lettering = target.AddWorldText(text, size, order: 2);
        lettering.Color = Palette.Ink;
        lettering.Layout.OutlineWidth = 0f;
        return lettering;
    }
}
