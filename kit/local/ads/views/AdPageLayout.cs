/// <summary>Draws a card as a full-screen ad.</summary>
internal static class AdPageLayout
{
    /// <summary>
    /// The words, the proceed button and the countdown share this x, which keeps them in one column
    /// beside the picture.
    /// </summary>
    private const float TextColumn = 400f;

    private static readonly Vector2[] SparklePlaces = [new(-320, 250), new(290, 300), new(-350, -180), new(310, -250)];

    /// <param name="rewardSeconds">How long the ad must be watched for its reward; null when it has none.</param>
    public static AdPage Open(Canvas layer, LocalAdCard card, string greeting, float? rewardSeconds)
    {
        var page = layer.Object.AddUiChild("FullScreenAd").Stretch();
        page.Fill(card.BackgroundColor);
        // The whole page is clickable. AdPage fetches this button from its own object in
        // OnCreated, so it has to be there before AdPage is added.
        page.Add(new Button());
        DrawPicture(page.AddUiChild("Stage").At(-480, 0), card);
        DrawWords(page.AddUiChild("Panel").At(TextColumn, 60).Size(920, 560), card, greeting);

        var mark = page.AddUiChild("Mark").Anchor(Anchor.TopLeft).At(36, -36).Size(120, 72).Piece("plate").Object;
        mark.AddUiChild("Word").Stretch().Text("Ad", 40, color: AdSkin.Cream);
        var close = AdWindowLayout.CloseButton(
            page.AddUiChild("CloseAd").Anchors(Anchor.TopRight, Anchor.TopRight).At(-88, -88).Size(104, 104));

        var proceed = page.AddUiChild("Proceed").At(TextColumn, -330).Size(520, 124);
        proceed.Piece(rewardSeconds is null ? "button_yellow" : "button_green");
        proceed.AddUiChild("Word").Stretch(20, 0, 20, 10).Text(rewardSeconds is null ? "Continue" : "Collect reward", 50);

        // Takes the same place and size as the proceed button. AdPage shows one of the two at a
        // time: the countdown while a reward is pending, and the button otherwise.
        var countdown = page.AddUiChild("Countdown").At(TextColumn, -330).Size(520, 124).Piece("plate").Object;
        var dial = countdown.AddUiChild("Dial").At(-190, 0).Size(96, 96).Picture("ui/ring", Color.White.WithAlpha(0.25f)).Object;
        var ring = dial.AddUiChild("Ring").Stretch().Picture("ui/ring", AdSkin.Yellow);
        // AdPage sets the filled share to the time watched over the time needed: 2 of 5 seconds
        // fill 0.4 of the ring.
        ring.Fill = FillMethod.Clockwise;
        dial.AddUiChild("Gift").Size(54, 54).Picture("icons/gift");

        // Added last, since it needs the finished buttons, labels and ring. Both buttons only
        // request a close, and the round one can be used during the countdown, which forfeits the
        // reward.
        return page.Add(new AdPage
        {
            _closeButtons = [close, proceed.Pressable()],
            _continue = proceed,
            _countdown = countdown,
            _countdownText = countdown.AddUiChild("Word").Stretch(120, 0, 20, 0).Text("", 48, color: AdSkin.Cream),
            _countdownRing = ring,
            _rewardSeconds = rewardSeconds,
        });
    }

    private static void DrawPicture(SceneObject stage, LocalAdCard card)
    {
        var rays = stage.AddUiChild("Rays").Size(1300, 1300).Picture("effects/rays", Color.White.WithAlpha(0.75f));
        stage.AddUiChild("Disc").Size(680, 680).Picture("ui/circle", Color.White.WithAlpha(0.55f));
        var picture = stage.AddUiChild("Picture").Size(560, 560).Picture(card.Picture);
        // This query is lazy: the stars are created when the list for _sparkles is built below.
        // Going through it a second time would create a second set.
        var stars = SparklePlaces.Select(at => stage.AddUiChild("Star").At(at.X, at.Y).Size(90, 90).Picture("effects/star_gold"));
        stage.Add(new AdPageMotion
        {
            _rays = rays.Transform,
            _picture = picture,
            _frames = [picture.Sprite, Sprite.Load(card.SecondPicture ?? card.Picture)],
            _sparkles = [.. stars.Select(static star => star.Transform)],
        });
    }

    private static void DrawWords(SceneObject panel, LocalAdCard card, string greeting)
    {
        panel.Piece("panel");
        // Its y of 280 is half the panel's height of 560, so the ribbon sits across the top edge.
        var ribbon = panel.AddUiChild("Ribbon").At(0, 280).Size(620, 120).Piece("ribbon").Object;
        var title = ribbon.AddUiChild("Greeting").At(0, 12).Size(480, 70).Text(greeting, 46, color: Color.White);
        (title.OutlineWidth, title.OutlineColor) = (5, AdSkin.Ink);
        panel.AddUiChild("Headline").At(0, 135).Size(840, 110).Text(card.Headline, 68);
        panel.AddUiChild("Body").At(0, 40).Size(840, 64).Text(card.Body, 38);
        var well = panel.AddUiChild("Well").At(0, -120).Size(836, 200).Piece("panel_inset").Object;
        well.AddUiChild("Detail").Stretch(36, 16).Text(card.Detail, 36).Weight = FontWeight.SemiBold;
    }
}
