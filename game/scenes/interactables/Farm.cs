/// <summary>The vegetable plot, and the fruit tree that sheds leaves when it is shaken.</summary>
public static class Farm
{
    public static void Build()
    {
        var root = new SceneObject("Farm");
        var plot = root.AddChild("Plot").Place(IslandMap.Farm);
        plot.AddSprite("places/farm_plot", SortOrder.Flat);
        plot.AddUseZone(InteractPlayer.ObjectType.Farm, new(4.4f, 2));

        // Unlike the plot, which is flat art with only a use zone, the tree gets a footprint at
        // its foot.
        var tree = root.AddScenery("places/fruit_tree", IslandMap.FruitTree, footprint: new(1.1f, 0.7f));
        var zone = tree.Object.AddUseZone(InteractPlayer.ObjectType.Tree, new(2.4f, 1.6f));
        // The leaves start 3.8 above the tree's foot, and the use zone holds the effect as its
        // impact.
        zone.vfxImpact = tree.Object.AddChild("Leaves").Place(0, 3.8f)
            .Add(new ParticleEffect { Style = FallingLeaves(), SortingOrder = SortOrder.Effects });
    }

    /// <summary>
    /// The leaf is listed twice and the petal once, so an even pick gives about two leaves to each
    /// petal.
    /// </summary>
    private static ParticleStyle FallingLeaves() => new()
    {
        Sprites = [Sprite.Load("effects/leaf"), Sprite.Load("effects/leaf"), Sprite.Load("effects/petal")],
        Burst = 26,
        Lifetime = new(1.3f, 2),
        Area = new(1.8f, 1.2f),
        Speed = new(1, 4),
        Gravity = 4,
        Drag = 1.8f,
        Rotation = new(0, 360),
        Spin = new(-200, 200),
        Size = new(0.8f, 1.3f),
    };
}
