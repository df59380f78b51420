/// <summary>Where the lands lie, in whichever scene is loaded.</summary>
public static class LandBorders
{
    /// <summary>
    /// The outline in world coordinates. The main scene keeps its own; a friend's world has no root to ask, and stands on the same map.
    /// </summary>
    public static IReadOnlyList<Vector2> Of(AnimalLandType land) =>
        GameManager.HasInstance ? GameManager.Instance.GetBoderLand(land).Points : IslandMap.Border(land);

    /// <summary>The even-odd rule: a ray to the right of a point inside crosses the outline an odd number of times.</summary>
    public static bool Encloses(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        bool isInside = false;
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
        {
            var (a, b) = (outline[i], outline[previous]);
            isInside ^= (point.Y < a.Y) != (point.Y < b.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }

        return isInside;
    }
}
