/// <summary>Builds the four camps: a stage with five spots, a backdrop, and the button that starts a harmony.</summary>
public static class Camps
{
    private const float BackdropHeight = 3.5f;

    /// <summary>Under the HUD and its dialogs.</summary>
    private const int ButtonCanvasOrder = -1;

    /// <summary>With the animal's own collider it covers the spot's picture, and no animal can touch two spots.</summary>
    private const float SpotRadius = 0.9f;

    private static readonly Vector2 StageSize = new(15, 8.6f);

    internal static readonly Vector2[] SpotPlaces = [new(-5, 0), new(-2.67f, -1.83f), new(0, 0.5f), new(2.67f, -1.83f), new(5, 0)];

    public static CampManager Build()
    {
        var root = new SceneObject("Camps");
        return root.Add(new CampManager
        {
            _campList =
            [
                AddCamp(root, CampType.Forest, new ForestCamp()),
                AddCamp(root, CampType.Snow, new SnowCamp()),
                AddCamp(root, CampType.Jungle, new JungleCamp()),
                AddCamp(root, CampType.Savannah, new SavannahCamp()),
            ],
        });
    }

    /// <summary>The path of a camp's "stage" or "backdrop" picture.</summary>
    public static string Picture(CampType type, string part) => $"places/camp_{ArtPaths.NameOf(type)}_{part}";

    /// <summary>A camp's stage and backdrop alone.</summary>
    public static SceneObject AddSite(SceneObject root, CampType type)
    {
        var place = IslandMap.Camp(type);
        var site = root.AddChild($"{type}Camp").Place(place);
        site.AddSprite(Picture(type, "stage"), SortOrder.Flat + 10);

        // Nothing here is solid: a camp appears wherever the avatar and the animals happen to stand.
        site.AddChild("Backdrop").Place(0, BackdropHeight).AddStandingSprite(Picture(type, "backdrop"));
        return site;
    }

    private static Camp AddCamp(SceneObject root, CampType type, Camp camp)
    {
        var site = AddSite(root, type).Hidden();
        site.AddAvatarTrigger(new CapsuleCollider { Size = StageSize });
        site.AddChild("Opening").Add(SharedParticles.Celebration(seconds: 1.6f)).PlaysOnEnable = true;

        Spot[] spots = [.. SpotPlaces.Select((spot, index) => AddSpot(site.AddChild($"Spot{index + 1}").Place(spot)))];
        camp.Furnish(type, spots, AddSingButton(site, camp.StartHarmony));
        return site.Add(camp);
    }

    private static Spot AddSpot(SceneObject spot)
    {
        spot.AddSprite("places/camp_spot", SortOrder.Flat + 11);
        spot.Add(new CircleCollider { Radius = SpotRadius, IsTrigger = true, Meets = LayerMask.Of(Layers.Animal) });
        var marker = spot.AddChild("Occupied").Hidden();
        marker.AddChild("Glow").Scaled(1.15f).AddSprite("places/camp_spot_occupied", SortOrder.Flat + 11);
        marker.AddChild("Sparkles")
            .Add(new ParticleEffect { Style = Sparkles(), PlaysOnEnable = true, SortingOrder = SortOrder.Effects });
        return spot.Add(new Spot { _inCircleGO = marker });
    }

    private static ParticleStyle Sparkles() => new()
    {
        Sprites = [Sprite.Load("effects/sparkle")],
        Colors = [Palette.Yellow, Color.White],
        Burst = 12,
        Area = new(1.1f, 0.4f),
        Direction = new(60, 120),
        Speed = new(1.5f, 3.5f),
        Lifetime = new(0.5f, 0.9f),
        Size = new(0.4f, 0.8f),
    };

    private static SceneObject AddSingButton(SceneObject site, Action sing)
    {
        var canvas = Canvas.CreateOnScreen("Harmony", ButtonCanvasOrder, site).Hidden();
        canvas.AddUiChild("Holder").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 185).With(new PopIn())
            .AddUiChild("Sing").Size(300, 120).AddButton("Sing!", ButtonLook.Yellow, sing, "harmony");
        return canvas;
    }
}
