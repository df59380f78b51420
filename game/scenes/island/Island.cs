/// <summary>The ground, the sea and the scenery of the world. It needs nothing else in the scene.</summary>
public static class Island
{
    private const int HomeSeed = 7;
    private const float ShoreStep = 0.4f;

    /// <summary>The shore is fenced in short pieces, so that the physics can rule out all but the nearest by their bounds.</summary>
    private const int StepsPerWall = 24;

    /// <summary>The same on every island, and slow to trace.</summary>
    private static readonly Vector2[][] Walls = [.. IslandMap.Walkable.SelectMany(WallsRound)];

    /// <param name="seed">Decides where trees, props and flowers fall; the map itself is always the same.</param>
    /// <param name="keepClear">More places, besides those of the map, where something will stand.</param>
    /// <returns>The lands' borders, in the order of <see cref="AnimalLandType"/>.</returns>
    public static PolygonCollider[] Build(int seed = HomeSeed, IEnumerable<Vector2>? keepClear = null)
    {
        var root = new SceneObject("Island");
        var scatter = new Scatter(seed, keepClear ?? []);
        IslandGround.Build(root, scatter);
        IslandSights.Build(root);
        foreach (var plan in LandPlan.All)
        {
            LandScenery.Build(root.AddChild(plan.Land.ToString()), plan, scatter);
        }

        var shore = root.AddChild("Shore").OnLayer(Layers.Obstacle);
        Array.ForEach(Walls, wall => shore.Add(new EdgeCollider { Points = wall }));
        root.AddChild("Sea").OnLayer(Layers.Background).Add(Region(Polygons.Corners(IslandGround.Sea)));
        var borders = root.AddChild("Borders").OnLayer(Layers.UpperGround);
        return [.. LandPlan.All.Select(plan => borders.Add(Region(plan.Border)))];
    }

    /// <summary>An area that can be asked about, and that nothing bumps into.</summary>
    private static PolygonCollider Region(Vector2[] outline) => new() { Points = outline, IsTrigger = true, Meets = LayerMask.None };

    /// <summary>A walkable shape's outline, except where it runs through another. Together they wall in the union.</summary>
    private static IEnumerable<Vector2[]> WallsRound(Vector2[] shape)
    {
        var wall = new List<Vector2>();
        foreach (var point in Polygons.Walk(shape, ShoreStep))
        {
            bool isOpen = IslandMap.Walkable.Any(other => other != shape && Polygons.Contains(other, point));
            if (wall.Count > 1 && (isOpen || wall.Count > StepsPerWall))
            {
                yield return [.. wall];
                wall.RemoveRange(0, wall.Count - 1);
            }

            if (isOpen)
            {
                wall.Clear();
            }
            else
            {
                wall.Add(point);
            }
        }

        if (wall.Count > 1)
        {
            yield return [.. wall];
        }
    }
}
