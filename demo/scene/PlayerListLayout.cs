/*
 * Builds a scrolling list whose adapter makes its rows from a template. Build sets up the well,
 * the scroll view and the adapter, while BuildRow is handed over as the template's factory and
 * describes a single row. The row's size matters to the list, since the adapter is told to take
 * item sizes from the prefab.
 */
namespace Velk.Bindings.Example;

/// <summary>Lays out the virtual list and its row.</summary>
internal static class PlayerListLayout
{
    private const float RowTextSize = 24;

    private static readonly Template<PlayerItemView> Row = new("PlayerItem", BuildRow);

    public static PlayerListAdapter Build(SceneObject panel)
    {
        panel.AddArea("Heading", 18, 18, 484, 34).AddHeading("Virtual list");
        var well = panel.AddUiChild("Well").Stretch(18, 60, 18, 24).With(DemoSkin.Piece("panel_inset"));
        return well.AddUiChild("List").Stretch(8).AddScrollView(scrollbar: WidgetStyle.Plain).Object.Add(new PlayerListAdapter
        {
            ItemPrefab = Row,
            SizeOption = PlayerListAdapter.SizeMode.UsePrefabXY,
            SpacingY = 6,
        });
    }

    private static PlayerItemView BuildRow()
    {
        // The width matches the list inside its 520 wide panel: 520 - 2 × 18 for the well - 2 × 8
        // for the list = 468. Change these together.
        var row = new SceneObject("PlayerItem", null, new RectTransform()).Size(468, 72);

        // The right margin leaves room for the scrollbar.
        var card = row.AddUiChild("Card").Stretch(0, 0, 22, 0);
        // The margin leaves the card 468 - 22 = 446 wide, and the score ends at 316 + 110 = 426.
        return row.Add(new PlayerItemView
        {
            Background = card.Add(DemoSkin.Piece("cell", borderScale: 0.6f)),
            Avatar = card.AddArea("Avatar", 12, 7, 54, 54)
                .Add(new Image { Sprite = Sprite.Load("emoji/happy_1"), PreserveAspect = true }),
            NameText = card.AddArea("Name", 78, 0, 230, 68).AddText("", TextAlignment.Left, RowTextSize),
            ScoreText = card.AddArea("Score", 316, 0, 110, 68).AddText("", TextAlignment.Right, RowTextSize),
        });
    }
}
