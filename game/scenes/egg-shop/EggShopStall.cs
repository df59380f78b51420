/// <summary>The egg shop as it stands in the village: the dealer in his stall, and two hens beside it.</summary>
public static class EggShopStall
{
    /// <summary>
    /// Shared by the reach trigger and the tap target, so walking up to the stall and tapping it
    /// name the same kind of object.
    /// </summary>
    private const InteractPlayer.ObjectType Kind = InteractPlayer.ObjectType.ShopBuyEgg;

    public static void Build()
    {
        var root = new SceneObject("EggShopStall").Place(IslandMap.EggShop);
        AddStall(root);
        AddHen(root, AnimalEggConfig.EggType.Normal, new Vector2(-4.1f, 0.1f), peckAt: 0.4f);
        AddHen(root, AnimalEggConfig.EggType.Rare, new Vector2(4.1f, 0.3f), peckAt: 1.7f);

        // Only this collider blocks the way. Reach is 8 wide against its 6, so it stands out by 1
        // on each side and can be entered without passing the obstacle.
        root.AddChild("Foot").OnLayer(Layers.Obstacle).Add(new CapsuleCollider { Size = new(6f, 1.8f), Offset = new(0f, 0.7f) });
        root.AddChild("Reach").With(new InteractPlayer { objectType = Kind })
            .AddAvatarTrigger(new CapsuleCollider { Size = new(8f, 4.6f) });
        // Meets no layer, so no body sets it off. The offset is half the height, which makes the
        // box rise from the stall's foot.
        root.AddChild("Tap").With(new FeedbackObject { _objectType = Kind })
            .Add(new BoxCollider { Size = new(6f, 5.5f), Offset = new(0f, 2.75f), IsTrigger = true, Meets = LayerMask.None });
    }

    /// <summary>The stall hides whoever walks round behind its counter, so it fades as tall scenery does.</summary>
    private static void AddSeeThrough(SceneObject root, params SpriteRenderer[] pictures)
    {
        // The trigger spans heights 1.7 to 5.3, starting just above the obstacle's top at 1.6, so
        // it covers the ground behind the stall. One trigger serves all the pictures, with a
        // SeeThrough for each.
        var behind = root.AddChild("Behind");
        behind.AddAvatarTrigger(new BoxCollider { Size = new(5.6f, 3.6f), Offset = new(0f, 3.5f) });
        foreach (var picture in pictures)
        {
            behind.Add(new SeeThrough { Picture = picture });
        }
    }

    private static void AddStall(SceneObject root)
    {
        // The group is sorted in the village as one picture by the stall's Y, so orders 0, 1 and 2
        // count only inside it and keep the dealer between back and counter.
        var stall = root.AddChild("Stall").With(new SortingGroup { SortingOrder = SortOrder.At(IslandMap.EggShop.Y) });
        var back = stall.AddChild("Back").AddSprite("places/egg_shop_back");
        var dealer = stall.AddChild("Dealer").Place(0f, 1.6f).Scaled(0.42f).AddSprite("characters/dealer_normal", order: 1);
        var counter = stall.AddChild("Counter").AddSprite("places/egg_shop_counter", order: 2);
        AddSeeThrough(root, back, dealer, counter);
        // A slow bob, then two hops that start as the happy picture comes in at 2.4 s. The key at
        // 0 restores the normal picture on each round.
        var greet = new AnimationClip(4f, loop: true)
            .OffsetY(dealer.Transform, (0f, 0f), (1.2f, 0.06f), (2.4f, 0f), (2.7f, 0.2f), (3f, 0f), (3.3f, 0.2f), (3.6f, 0f))
            .Sprites(dealer, (0f, dealer.Sprite), (2.4f, Sprite.Load("characters/dealer_happy")));
        stall.Looping(greet);
    }

    private static void AddHen(SceneObject root, AnimalEggConfig.EggType type, Vector2 place, float peckAt)
    {
        var hen = root.AddChild("Hen").Place(place).Scaled(0.42f).AddStandingSprite(EggArt.HenOf(type));
        // A hen on the left is mirrored, so her nod has to turn the other way, -16 instead of 16,
        // to look the same.
        hen.FlipX = place.X < 0f;
        float nod = hen.FlipX ? -16f : 16f;
        var peck = new AnimationClip(3f, loop: true).Rotation(
            hen.Transform, (0f, 0f), (peckAt, 0f), (peckAt + 0.15f, nod), (peckAt + 0.3f, 0f),
            (peckAt + 0.45f, nod), (peckAt + 0.6f, 0f));
        hen.Object.Looping(peck);
    }
}
