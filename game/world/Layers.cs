/// <summary>The physics layers.</summary>
public static class Layers
{
    public const string Player = "Player";
    public const string Animal = "Animal";
    public const string Egg = "Egge";
    public const string Coin = "Coin";

    /// <summary>What stops the avatar and a poked animal: the shore, trees, buildings and blockers.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>Where a dragged animal may not be dropped: the sea.</summary>
    public const string Background = "BGCollider";

    /// <summary>Ground that lies over the background.</summary>
    public const string UpperGround = "UpperGround";
}
