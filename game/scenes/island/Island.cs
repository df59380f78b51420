/// <summary>The ground, the sea and the scenery of the world. It needs nothing else in the scene.</summary>
public static class Island
{
    private const int HomeSeed = 7;
    private const float ShoreStep = 0.4f;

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

        FenceIn(root.AddChild("Shore").OnLayer(Layers.Obstacle));
        root.AddChild("Sea").OnLayer(Layers.Background).Add(Region(Polygons.Corners(IslandGround.Sea)));
        var borders = root.AddChild("Borders").OnLayer(Layers.UpperGround);
        return [.. LandPlan.All.Select(plan => borders.Add(Region(plan.Border)))];
    }

    /// <summary>An area that can be asked about, and that nothing bumps into.</summary>
    private static PolygonCollider Region(Vector2[] outline) => new() { Points = outline, IsTrigger = true, Meets = LayerMask.None };

    /// <summary>Walls in the union of the walkable shapes: each shape's outline, except where it runs through another.</summary>
    private static void FenceIn(SceneObject shore)
    {
        foreach (var shape in IslandMap.Walkable)
        {
            var wall = new List<Vector2>();
            foreach (var point in Polygons.Walk(shape, ShoreStep))
            {
                bool isOpen = IslandMap.Walkable.Any(other => other != shape && Polygons.Contains(other, point));
                if (isOpen)
                {
                    Raise(wall);
                }
                else
                {
                    wall.Add(point);
                }
            }

            Raise(wall);
        }

        void Raise(List<Vector2> wall)
        {
            if (wall.Count > 1)
            {
                shore.Add(new EdgeCollider { Points = wall });
            }

            wall.Clear();
        }
    }
}
