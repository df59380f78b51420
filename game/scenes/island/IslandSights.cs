/// <summary>The island's hand-placed sights: the village's furniture, the bay, and the rims of the two small islands.</summary>
internal static class IslandSights
{
    /// <summary>
    /// The least straight distance between two neighbouring rim pictures. The rim is walked in
    /// steps of 0.3, so the real gaps come out a little larger.
    /// </summary>
    private const float RimSpacing = 3.7f;

    /// <summary>The rims stand back this far from a gate.</summary>
    private const float GateRoom = 6.5f;

    public static Vector2 Windmill => new(-10, 58);
    public static Vector2 Bench => new(7.6f, -20);
    public static Vector2[] Lamps => Polygons.Points((-3.6f, 3.4f), (3.2f, 3.6f), (-11, 27.6f), (13, 27.6f), (2, -24));

    public static void Build(SceneObject island)
    {
        var sights = island.AddChild("Sights");
        FurnishVillage(sights);
        FillBay(sights);
        BuildWindmill(sights);
        BuildRim(sights, IslandMap.WindIslandOutline, IslandMap.WindIslandGate, "places/cloud_edge", scale: 0.85f);
        BuildRim(sights, IslandMap.DeepCaveOutline, IslandMap.DeepCaveGate, "places/cave_wall", scale: 0.85f);
        sights.AddScenery("places/cave_mouth", IslandMap.DeepCaveGate.Position + new Vector2(0f, 0.4f));
    }

    private static void FurnishVillage(SceneObject sights)
    {
        foreach (var foot in Lamps)
        {
            sights.AddScenery("places/lamp", foot, new Vector2(0.5f));
        }

        sights.AddScenery("places/bench", Bench, new Vector2(2.4f, 0.7f));
        // Each piece is 3 wide and they stand 3 apart, so their footprints join into one barrier
        // from 4.5 left to 4.5 right of the farm's centre.
        foreach (float x in (float[])[-3, 0, 3])
        {
            sights.AddScenery("places/fence", IslandMap.Farm + new Vector2(x, 2.9f), new Vector2(3f, 0.4f));
        }
    }

    private static void FillBay(SceneObject sights)
    {
        foreach (var pad in Polygons.Points((-12.5f, -23.8f), (-7, -23.6f), (-15, -30)))
        {
            sights.AddChild("LilyPad").Place(pad).With(new scaleAnim { scaleNew = new(0.06f), speed = 1.3f })
                .AddSprite("places/lily_pad", SortOrder.Flat);
        }

        // The stones follow the path that leads south to the pier.
        foreach (var place in Polygons.Points((4.2f, -16.5f), (4.5f, -18.2f), (4.6f, -19.9f)))
        {
            var stone = sights.AddChild("SteppingStone").Place(place).Scaled(0.9f);
            stone.AddSprite("places/stepping_stone", SortOrder.Flat);
            stone.AddAvatarTrigger(new CircleCollider { Radius = 0.3f });
            // Takes the full lowered position, not an offset: the stone at y -16.5 gets -16.62.
            // Both come from the same place, so moving a stone needs one change.
            stone.Add(new ObjectUnderWater { localMove = (place - new Vector2(0f, 0.12f)).WithZ() });
        }

        // The boat starts at its mooring, which is also pointB. The two end points are siblings of
        // the boat, not children, so they stay put while it moves; the wake is a child and travels
        // with it.
        var mooring = sights.AddChild("Mooring").Place(-6, -38.5f).Transform;
        var boat = sights.AddChild("Boat").Place(mooring.Position.XY);
        boat.AddSprite("places/boat");
        boat.Add(new DynamicYSort());
        boat.Add(new Boad
        {
            pointA = sights.AddChild("OpenSea").Place(30, -50).Transform,
            pointB = mooring,
            moveTime = 40f,
            bounceSpeed = 1.6f,
            bounceHeight = 0.12f,
            smokeFx = boat.AddChild("Wake").Place(2.2f, 0f).Add(new ParticleEffect { Style = Wake(), SortingOrder = SortOrder.Flat }),
        });
    }

    /// <summary>
    /// At 4 puffs a second that live for 1.8 seconds, about 7 are in the air at once, each fading
    /// from 0.8 to nothing.
    /// </summary>
    private static ParticleStyle Wake() => new()
    {
        Sprites = [Sprite.Load("effects/puff")],
        Loops = true,
        LeavesTrail = true,
        Rate = 4f,
        Lifetime = 1.8f,
        Size = new(0.4f, 0.7f),
        AlphaOverLife = [0.8f, 0f],
    };

    private static void BuildWindmill(SceneObject sights)
    {
        var tower = sights.AddScenery("places/windmill", Windmill, new Vector2(3.6f, 1.6f));
        // The hub's height is counted in pixels of the picture, and the division turns it into
        // world units. The sails sort one above the tower's own order, so they stay in front of it
        // wherever the windmill stands.
        tower.Object.AddChild("Sails").Place(0f, 310 / Sprite.PixelsPerUnit).With(new Rotator { asix = Rotator.Asix.Z, speed = 35f })
            .AddSprite("places/windmill_sails", tower.SortingOrder + 1);
    }

    /// <summary>Rings an island with pictures, just outside its outline.</summary>
    private static void BuildRim(SceneObject sights, Vector2[] outline, Gate gate, string pictures, float scale)
    {
        // Starting from the gate needs no special case for the first picture: a foot that keeps
        // the gate's 6.5 is also farther than the spacing of 3.7 from this point.
        var last = gate.Position;
        int count = 0;
        foreach (var foot in Polygons.Walk(Polygons.Grown(outline, 1.1f), 0.3f))
        {
            // Distances are measured from the last picture placed, not from the last step, and the
            // gap at the gate leaves the way in open.
            if (Vector2.Distance(foot, last) >= RimSpacing && Vector2.Distance(foot, gate.Position) >= GateRoom)
            {
                // Every fifth is the small third picture.
                int variant = ++count % 5 == 0 ? 3 : count % 2 + 1;
                // Counting starts at 1, so the variants run 2, 1, 2, 1, 3, 1, 2, 1, 2, 3 and
                // repeat. Every third picture is mirrored, which is out of step with that run, so
                // the whole pattern returns only after 30 pictures.
                sights.AddScenery($"{pictures}_{variant}", foot, scale: scale, isMirrored: count % 3 == 0);
                last = foot;
            }
        }
    }
}
