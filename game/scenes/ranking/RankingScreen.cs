/// <summary>The ranking: a podium on a sunny hill, and everyone else in a list beside it.</summary>
public static class RankingScreen
{
    /// <summary>
    /// With the 54 beneath it, this fills the panel's height of 860 up to the 90 that
    /// Dialog.TitleRoom reserves.
    /// </summary>
    private const float Height = 716;
    private const float PodiumWidth = 760;
    private const float ListWidth = 830;
    private const float RowGap = 10;

    public static RankingPopup Build(SceneObject hud)
    {
        // The width is summed from its parts: 760 and 830 for the columns, 24 between them and a
        // margin of 48 at each side, 1710 in all.
        var dialog = Dialog.Build(hud, "Ranking", "Ranking", PodiumWidth + ListWidth + 24 + (2 * Dialog.Margin), 860);
        var stage = dialog.Panel.AddUiChild("Podium").Anchor(Anchor.BottomLeft).At(Dialog.Margin, 54).Size(PodiumWidth, Height);
        var well = dialog.Panel.AddUiChild("List").Anchor(Anchor.BottomRight).At(-Dialog.Margin, 54).Size(ListWidth, Height);
        return dialog.Root.Add(new RankingPopup
        {
            _top3Items = RankingRows.AddPodium(stage),
            Adapter = AddList(well),
            _closeBtn = dialog.AddCloseButton(),
        });
    }

    private static FakeFriendListAdapter AddList(SceneObject well)
    {
        // Replaces the insets that AddWell has just given the viewport; the 36 on the right keeps
        // rows clear of the scrollbar.
        well.AddWell(layout: null).Viewport?.Object.Stretch(14, 14, 36, 14);
        return well.Add(new FakeFriendListAdapter
        {
            ItemPrefab = new Template<FakeFriendItem>("Row", RankingRows.BuildListRow),
            ItemWidth = RankingRows.Width,
            ItemHeight = RankingRows.Height,
            SpacingY = RowGap,
        });
    }
}
