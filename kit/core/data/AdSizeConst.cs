namespace Zembra.Data;

/// <summary>The standard ad sizes, in density-independent pixels.</summary>
public static class AdSizeConst
{
    /// <summary>No banner is higher than this share of the screen.</summary>
    internal const float GreatestShareOfScreen = 0.15f;

    public static readonly Vector2 Banner = new(320, 50);
    public static readonly Vector2 MediumRectangle = new(300, 250);
    public static readonly Vector2 IABBanner = new(468, 60);
    public static readonly Vector2 Leaderboard = new(728, 90);
}
