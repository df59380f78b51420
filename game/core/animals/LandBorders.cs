/// <summary>Where the lands lie, in whichever scene is loaded.</summary>
public static class LandBorders
{
    /// <summary>
    /// The outline in world coordinates. The main scene keeps its own; a friend's world has no root to ask, and stands on the
    /// same map.
    /// </summary>
    public static IReadOnlyList<Vector2> Of(AnimalLandType land) =>
        GameManager.HasInstance ? GameManager.Instance.GetBoderLand(land).Points : IslandMap.Border(land);
}
