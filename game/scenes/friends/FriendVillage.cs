/// <summary>What a friend has built, as scenery, and the friend who greets the visitor.</summary>
internal static class FriendVillage
{
    /// <summary>Of a house's picture, whose roof and shadow reach further than its walls.</summary>
    private const float WallShare = 0.8f;

    /// <summary>
    /// Public because FriendScene keeps this spot free of scenery; AddHost places the figure, name
    /// and greeting by it, so all of them move together.
    /// </summary>
    public static readonly Vector2 HostPlace = new(-6.8f, -1.2f);

    public static void Build(FakeFriendDataSO world, FriendUIData? host)
    {
        var root = new SceneObject("Village");
        // House levels count from 1 and the database from 0, so level 1 asks for entry 0. If the
        // database returns null, the village simply has no house.
        if (HouseDatabaseSO.Load().GetHouse(world.Island.HouseLevel - 1) is { } house)
        {
            // A picture 10 units wide gets a footprint of 8. A picture that can't be loaded counts
            // as 0 wide instead of failing here.
            float width = Sprite.Load(house.iconPath)?.InkBounds.Width ?? 0;
            root.AddScenery(house.iconPath, IslandMap.House, footprint: new(width * WallShare, 2.2f));
        }

        root.AddScenery("places/egg_shop", IslandMap.EggShop, footprint: new(6, 1.8f));
        root.AddScenery("places/wheel", IslandMap.Wheel, footprint: new(3.2f, 1));
        root.AddScenery("places/ranking_board", IslandMap.RankingBoard, footprint: NoticeBoard.Footprint);
        root.AddScenery("places/fruit_tree", IslandMap.FruitTree, footprint: new(1.1f, 0.7f));
        root.AddChild("Plot").Place(IslandMap.Farm).AddSprite("places/farm_plot", SortOrder.Flat);
        foreach (var camp in world.Island.Camps)
        {
            Camps.AddSite(root, camp);
        }

        FillSigns(world);
        // Without a host, the figure, the name and the greeting are all left out.
        if (host is { } friend)
        {
            AddHost(root, friend);
        }
    }

    private static void FillSigns(FakeFriendDataSO world)
    {
        foreach (var sign in LandSigns.Build())
        {
            // A land without a list counts as empty and its sign reads "0/0". With 5 animals of
            // which the friend has 3, it reads "3/5".
            var ids = GameDataBase.Instance.GetAnimalInLand(sign.Type) ?? [];
            sign.SetData($"{ids.Count(world.IsCollected)}/{ids.Count}");
        }
    }

    private static void AddHost(SceneObject root, FriendUIData friend)
    {
        var host = root.AddChild("Host").Place(HostPlace).OnLayer(Layers.Obstacle);
        // The sorting order is worked out once, from the host's fixed place. If the host ever
        // walked, it would have to be updated.
        host.With(new CircleCollider { Radius = 0.5f }).With(new SortingGroup { SortingOrder = SortOrder.At(HostPlace.Y) });
        host.AddChild("Shadow").AddSprite("avatar/shadow", order: -1);
        // The hop moves this child only, so the shadow and the collider stay on the ground.
        var figure = host.AddChild("Figure");
        figure.AddChild("Picture").Scaled(0.5f).Add(new SpriteRenderer { Sprite = friend.GetPortrait(), FlipX = true });
        // Two hops, 0.45 and then 0.3 high, fill the first 0.8 seconds. The figure then stretches
        // slightly and settles by 2.4, ending as it began so that the loop is smooth.
        figure.Looping(new AnimationClip(2.4f, loop: true)
            .OffsetY(
                figure.Transform,
                (0, 0), (0.2f, 0.45f, Ease.OutQuad), (0.4f, 0, Ease.InQuad), (0.6f, 0.3f, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
            .Stretch(figure.Transform, (0, 1, 1), (0.8f, 1, 1), (1.6f, 0.98f, 1.03f), (2.4f, 1, 1)));
        root.AddChild("HostName").Place(HostPlace.X, HostPlace.Y - 0.6f).AddWorldText(friend.name ?? "", FontSize.Small);

        var bubble = Canvas.CreateInWorld("Greeting", root, SortOrder.Labels).Size(230, 84).Place(HostPlace.X, HostPlace.Y + 5);
        // Otherwise the bubble would catch taps meant for whatever lies behind it.
        bubble.Get<Canvas>()!.TakesPointer = false;
        bubble.AddUiChild("Body").Stretch().WithSpeechBubble();
        bubble.AddUiChild("Words").Stretch(20, 0, 20, 4).AddText("Welcome!");
    }
}
