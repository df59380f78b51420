/// <summary>Paints everything flat: the sea, the beaches, the lands, the paths and what lies on them.</summary>
internal static class IslandGround
{
    private const float EdgeWidth = 0.5f;
    /// <summary>
    /// The sand's reach beyond the coast. It exceeds the 1.2 that IslandMap lets the avatar walk
    /// out, so the avatar stops on sand, before the water.
    /// </summary>
    private const float BeachWidth = 2.3f;
    /// <summary>
    /// Measured outwards from a shore. The stroke over the bay's mouth takes twice this as its full
    /// width, and so reaches equally far to each side of its line.
    /// </summary>
    private const float ShelfWidth = 10.5f;
    private const float PathWidth = 2.5f;
    /// <summary>
    /// Both the largest half-width of a ground patch and the distance that its centre must keep
    /// from the land's border.
    /// </summary>
    private const float PatchRadius = 2.6f;

    private static readonly Color Depths = Color.Hex(0x4cb4e0);
    private static readonly Color Shallows = Color.Hex(0xb8ecf8);
    private static readonly Color Sand = Color.Hex(0xf6e3a8);
    /// <summary>
    /// Used for the rim of the main beach and again for the pebbles on the paths.
    /// </summary>
    private static readonly Color WetSand = Color.Hex(0xe6cd8c);
    private static readonly Color Path = Color.Hex(0xf5e2ac);
    private static readonly Color PathEdge = Color.Hex(0xcfa968);
    private static readonly Color CaveRock = Color.Hex(0x38324e);

    /// <summary>More than the widest window shows from any shore.</summary>
    public static Rect Sea { get; } = Rect.FromCorners(new(-110, -65), new(110, 95));

    /// <summary>
    /// Paints from the bottom up, so the order of the calls is the order of the layers: sea,
    /// shores, lands, paths, then what lies on them. The one Scatter is passed through the steps
    /// and afterwards on to LandScenery, so adding, dropping or moving a draw can change what is
    /// placed later, even with the same seed.
    /// </summary>
    public static void Build(SceneObject island, Scatter scatter)
    {
        var ground = island.AddChild("Ground").Add(new GroundRenderer { SortingOrder = SortOrder.Ground });
        PaintSea(ground, scatter);
        PaintShores(ground);
        PaintLands(ground, scatter);
        PaintPaths(ground, scatter);
        foreach (var plan in LandPlan.All)
        {
            StrewDecals(ground, plan, scatter);
        }

        // Comes after the decals, so that a site's ring lies over whatever was strewn there.
        foreach (var camp in Enum.GetValues<CampType>())
        {
            PaintCampSite(ground, IslandMap.Camp(camp));
        }

        // The bridges overlap the ground at both ends and so come after it. The western one is
        // centred at y 34.8 and 8.6 long, from 30.5 to 39.1, while Wind Island's outline begins at
        // 38.4.
        ground.AddDecal(Sprite.Load("places/bridge_vertical"), IslandMap.WindIslandBridge.Center, 1.06f);
        ground.AddDecal(Sprite.Load("places/bridge_vertical"), IslandMap.DeepCaveBridge.Center, 1.06f);
        ground.AddDecal(Sprite.Load("places/pier"), IslandMap.Pier.Center, flipX: true);
    }

    private static void PaintSea(GroundRenderer ground, Scatter scatter)
    {
        var sea = Polygons.Corners(Sea);
        ground.AddShape(sea, Depths, smooth: false);
        foreach (var land in (Vector2[][])[IslandMap.Coast, IslandMap.WindIslandOutline, IslandMap.DeepCaveOutline])
        {
            Fill(ground, land, Palette.Sea, ShelfWidth);
        }

        // The shelves of the bay's two sides would leave a spike of deep water between them.
        ground.AddStroke(IslandMap.BayMouth, 2 * ShelfWidth, Palette.Sea, smooth: false);

        // The area is the whole rectangle, with the lands not cut out of it; shores and lands are
        // painted afterwards.
        foreach (var point in scatter.PointsIn(sea, areaEach: 26f))
        {
            ground.AddDecal(Sprite.Load($"places/wave_{scatter.Variant(3)}"), point, scatter.Between(0.8f, 1.3f), scatter.Flip);
        }
    }

    /// <summary>
    /// Each outline is filled several times with a shrinking margin, and what the next fill leaves
    /// uncovered shows as a band. Round the main island the margins are 3.4, 2.55 and 2.3: 0.85 of
    /// shallows, then 0.25 of wet sand. The widest must come first, or it would hide the others.
    /// </summary>
    private static void PaintShores(GroundRenderer ground)
    {
        Fill(ground, IslandMap.Coast, Shallows, BeachWidth + 1.1f);
        Fill(ground, IslandMap.WindIslandOutline, Shallows, 2f);
        Fill(ground, IslandMap.DeepCaveOutline, Shallows, 2.2f);
        Fill(ground, IslandMap.Coast, WetSand, BeachWidth + 0.25f);
        Fill(ground, IslandMap.Coast, Sand, BeachWidth);
        Fill(ground, IslandMap.WindIslandOutline, Color.White, 1.3f);
        Fill(ground, IslandMap.DeepCaveOutline, CaveRock, 1.5f);
    }

    private static void PaintLands(GroundRenderer ground, Scatter scatter)
    {
        // All edges go down before any ground. Each sticks out 0.25 beyond its border, and where
        // two lands touch, the neighbour's ground covers it again, so that only the outer edges
        // remain. In a single loop, later edges would cut into lands already painted.
        foreach (var plan in LandPlan.All)
        {
            Fill(ground, plan.Border, Color.Hex(plan.Edge), EdgeWidth / 2);
        }

        foreach (var plan in LandPlan.All)
        {
            Fill(ground, plan.Border, Color.Hex(plan.Ground));
            var points = scatter.PointsIn(plan.Border, areaEach: 15f);
            // No corner of a patch lies farther from its centre than PatchRadius, so patches keep
            // inside their own land.
            foreach (var point in points.Where(point => Polygons.Distance(plan.Border, point) > PatchRadius))
            {
                // The first draw sets the flatness, the second the size. At full size a patch is
                // 2.6 wide and 0.78 to 1.17 high, counted from its centre; the smallest is 0.91
                // wide.
                var radii = new Vector2(1f, scatter.Between(0.3f, 0.45f)) * scatter.Between(0.35f, 1f) * PatchRadius;
                ground.AddShape(
                    Polygons.Ellipse(point, radii, corners: 8), Color.Hex(scatter.Flip ? plan.LightPatch : plan.DarkPatch));
            }
        }

        // Puts back the edges between neighbours that the grounds have covered, once per seam and
        // in one land's colour. The stroke is centred on the line, 0.25 to each side.
        foreach (var (line, land) in IslandMap.Seams)
        {
            ground.AddStroke(line, EdgeWidth, Color.Hex(LandPlan.Of(land).Edge), smooth: false);
        }
    }

    private static void PaintPaths(GroundRenderer ground, Scatter scatter)
    {
        var square = Polygons.Ellipse(IslandMap.Start, new Vector2(4.4f, 2.9f));
        // The square and all paths are drawn in the edge colour first, then all again in the path
        // colour. Finishing one path at a time would leave rims running across the junctions. The
        // strokes are 2.94 and then 2.5 wide, which leaves a rim of 0.22 on each side.
        foreach (var (color, margin) in ((Color, float)[])[(PathEdge, 0.22f), (Path, 0f)])
        {
            ground.AddShape(square, color, margin);
            Array.ForEach(IslandMap.Paths, path => ground.AddStroke(path, PathWidth + 2 * margin, color, smooth: false));
        }

        // Takes every second point of each path, counted afresh per path. The shift is at most 0.8
        // on each axis, against a path half-width of 1.25.
        foreach (var point in IslandMap.Paths.SelectMany(path => path.Where((_, index) => index % 2 == 1)))
        {
            var pebble = point + new Vector2(scatter.Between(-0.8f, 0.8f), scatter.Between(-0.8f, 0.8f));
            ground.AddShape(Polygons.Ellipse(pebble, new Vector2(0.24f, 0.14f) * scatter.Between(0.6f, 1.3f), corners: 6), WetSand);
        }
    }

    private static void StrewDecals(GroundRenderer ground, LandPlan plan, Scatter scatter)
    {
        foreach (var point in scatter.PointsIn(plan.Border, areaEach: 6.5f))
        {
            // The distance of 5 from the start clears the village square, whose longer half-axis
            // is 4.4 plus a rim of 0.22. Variant, scale and flip are drawn only for points that
            // pass.
            if (Polygons.Distance(plan.Border, point) > 1.3f && Scatter.IsOffPaths(point, 0.5f)
                && Vector2.Distance(point, IslandMap.Start) > 5f)
            {
                ground.AddDecal(Sprite.Load(plan.Art($"decal_{scatter.Variant(4)}")), point, scatter.Between(0.7f, 1f), scatter.Flip);
            }
        }

        Array.ForEach(plan.Ponds, pond => ground.AddDecal(Sprite.Load(plan.Art("pond")), pond));
    }

    /// <summary>A trodden ring that shows where a camp will stand; its stage covers it once it is bought.</summary>
    private static void PaintCampSite(GroundRenderer ground, Vector2 center)
    {
        var site = Polygons.Ellipse(center, new Vector2(6f, 3.2f));
        ground.AddShape(site, PathEdge, 0.22f);
        ground.AddShape(site, Path);
        // One stone per corner of the ellipse, so their number follows the corner count that
        // Polygons.Ellipse uses by default.
        Array.ForEach(site, point => ground.AddDecal(Sprite.Load("places/stepping_stone"), point, 0.55f));
        ground.AddDecal(Sprite.Load("icons/camp"), center, 1.5f, tint: Color.White.WithAlpha(0.55f));
    }

    /// <summary>
    /// The outlines passed here were already rounded by Outline.Smooth in IslandMap, so smoothing
    /// is off. A margin of zero fills just the outline.
    /// </summary>
    private static void Fill(GroundRenderer ground, Vector2[] outline, Color color, float margin = 0f) =>
        ground.AddShape(outline, color, margin, smooth: false);
}
