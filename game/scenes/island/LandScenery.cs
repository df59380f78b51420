/// <summary>What stands in one land: its landmark, woods along its border, a few trees and props within, and its weather.</summary>
internal static class LandScenery
{
    /// <summary>
    /// Scatter adds the radii of neighbours, so two trees stand at least 4 units apart and a tree
    /// and a prop at least 3.25.
    /// </summary>
    private const float TreeRadius = 2f;
    private const float TreeHeight = 5f;
    private const float PropRadius = 1.25f;
    private const float PropHeight = 1.4f;
    /// <summary>
    /// The depth, measured to the nearest border point, at which the dense planting gives way to
    /// the sparse one.
    /// </summary>
    private const float WoodsDepth = 5f;

    private static readonly Vector2 PondRadii = new(3.5f, 1.8f);
    private static readonly Vector2 TreeFootprint = new(1.1f, 0.8f);
    private static readonly Vector2 PropFootprint = new(0.9f, 0.6f);

    /// <summary>
    /// Everything draws from one Scatter, and places go to whoever asks first: trees before props,
    /// woods before the interior. Reordering the passes, or adding a random draw, changes the
    /// layout that a seed gives.
    /// </summary>
    public static void Build(SceneObject land, LandPlan plan, Scatter scatter)
    {
        Vector2 footprint = plan.Land == AnimalLandType.Meadow ? new(2, 1.2f) : new(7, 2.4f);
        land.AddScenery(plan.Art("landmark"), plan.Landmark, footprint);
        foreach (var pond in plan.Ponds)
        {
            land.AddChild("Pond").OnLayer(Layers.Obstacle).Add(new PolygonCollider { Points = Polygons.Ellipse(pond, PondRadii) });
        }

        // One candidate per 1.5 square units is tried, but those that are too close to a path, a
        // clearing or another tree drop out, so the woods end up thinner than that.
        PlantTrees(land, plan, scatter, areaEach: 1.5f, depth => depth is > 1.3f and < WoodsDepth);
        PlantTrees(land, plan, scatter, areaEach: 7f, depth => depth >= WoodsDepth);
        foreach (var foot in scatter.PointsIn(plan.Border, areaEach: 4.5f))
        {
            // TryTake comes last because it records the place it grants; asked first, it would
            // block ground for a prop that the border test then refuses.
            if (Polygons.Distance(plan.Border, foot) > 1.2f && scatter.TryTake(foot, PropRadius, PropHeight))
            {
                land.AddScenery(plan.Art($"prop_{scatter.Variant(4)}"), foot, PropFootprint, scatter.Between(0.8f, 1f), scatter.Flip);
            }
        }

        AddWeather(land, plan);
    }

    private static void PlantTrees(SceneObject land, LandPlan plan, Scatter scatter, float areaEach, Predicate<float> isRightDepth)
    {
        // The points are drawn lazily, so the draws for a planted tree's picture, size and
        // mirroring fall between two points and shift the points that follow.
        foreach (var foot in scatter.PointsIn(plan.Border, areaEach))
        {
            if (isRightDepth(Polygons.Distance(plan.Border, foot)) && scatter.TryTake(foot, TreeRadius, TreeHeight))
            {
                // The third picture of each land is its odd one, and is kept rare.
                int variant = Math.Min(scatter.Variant(3), scatter.Variant(4));
                // The lower of a draw from 1 to 3 and one from 1 to 4 is 1 in half of the cases, 2
                // in a third, and 3 in a sixth (1/3 × 2/4).
                land.AddScenery(plan.Art($"tree_{variant}"), foot, TreeFootprint, scatter.Between(0.85f, 1.05f), scatter.Flip);
            }
        }
    }

    private static void AddWeather(SceneObject land, LandPlan plan)
    {
        var bounds = Polygons.BoundsOf(plan.Border);
        // The emitter sits at the middle of the border's bounding box, and its area grows with
        // that box, so larger lands spread the same rate of particles more thinly.
        land.AddChild("Weather").Place(bounds.Center).Add(new ParticleEffect
        {
            PlaysOnEnable = true,
            SortingOrder = SortOrder.Labels - 1,
            Style = new ParticleStyle
            {
                Sprites = [Sprite.Load(plan.Weather.Picture)],
                Colors = [plan.Weather.Tint],
                Loops = true,
                Rate = 5f,
                Lifetime = new(3f, 5f),
                Area = bounds.Size * 0.46f,
                Direction = new(160f, 200f),
                Speed = new(0.3f, 1f),
                Gravity = plan.Weather.Gravity,
                Rotation = new(0f, 360f),
                Spin = new(-60f, 60f),
                Size = new(0.35f, 0.6f),
                AlphaOverLife = [0f, 1f, 1f, 1f, 0f],
            },
        });
    }
}
