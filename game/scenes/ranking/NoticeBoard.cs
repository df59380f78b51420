/// <summary>The board beside the house at which the ranking is read.</summary>
public static class NoticeBoard
{
    public static readonly Vector2 Footprint = new(4.6f, 0.7f);

    public static void Build(RankingPopup popup)
    {
        var picture = new SceneObject("NoticeBoard").AddScenery("places/ranking_board", IslandMap.RankingBoard, footprint: Footprint);
        var board = picture.Object;
        // One sorting step above the board's picture, so the twinkles are not lost behind it.
        board.AddChild("Twinkles").Place(0, 3)
            .Add(new ParticleEffect
            {
                Style = SharedParticles.Twinkles(2.2f, 2, rate: 2),
                PlaysOnEnable = true,
                SortingOrder = picture.SortingOrder + 1,
            });
        // Reacts to the player's layer alone, in an area from 1.4 below the board's foot to 0.6
        // above it.
        board.AddChild("UseZone").With(new RankingBoard { _popup = popup })
            .Add(new CapsuleCollider
            {
                Size = new(4, 2),
                Offset = new(0, -0.4f),
                IsTrigger = true,
                Meets = LayerMask.Of(Layers.Player),
            });
        // A second RankingBoard on the same popup. Its box meets no layer, so walking through it
        // does nothing; it covers the picture from the ground up to 5.4 as a target for taps.
        board.AddChild("Tap").With(new RankingBoard { _popup = popup })
            .Add(new BoxCollider { Size = new(5, 5.4f), Offset = new(0, 2.7f), IsTrigger = true, Meets = LayerMask.None });
    }
}
