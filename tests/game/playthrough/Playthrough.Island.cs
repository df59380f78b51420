/*
 * Fills a camp, opens the areas, settles an animal in each land, visits a friend and comes back a
 * day later. Adoption is the common path: Strangers finds an uncollected animal and its catalogue
 * index, Adopt takes it from the album and leaves it in hand, and the chapter then carries it to
 * its place. The field _adopted links the chapters, since it picks the next name and tells
 * ComeBackTomorrow how many voices to expect.
 */
namespace Tests.Game;

internal sealed partial class Playthrough
{
    /// <summary>
    /// Each adoption uses up one name. The five spots of the camp and one animal for each land must
    /// fit into these thirteen, or Adopt runs past the end and throws.
    /// </summary>
    private static readonly string[] Names =
        ["Clover", "Biscuit", "Mango", "Pebble", "Noodle", "Maple", "Ziggy", "Poppy", "Ember", "Dusty", "Coco", "Pearl", "Luna"];

    private int _adopted;

    /// <summary>
    /// Evaluated anew at each use, so First() moves on once an animal is collected. Index() comes
    /// before Where, so the number is the place in the whole catalogue: with 0 and 1 collected, the
    /// first stranger is 2, not 0.
    /// </summary>
    private static IEnumerable<(int Index, Animal Item)> Strangers =>
        AnimalManager.Instance.GetAnimalList().Index().Where(entry => !entry.Item.IsCollected);

    public void SingAtACamp()
    {
        host.Open("CampsButton");
        album.Add("camp-shop");
        host.Click("ForestCamp/Buy");
        album.Add("camp-bought", after: 1.6f);
        host.Run(4f);

        var camp = CampManager.Instance._campList.Single(each => each.CampType == CampType.Forest);
        foreach (var spot in (Spot[])[camp._spot_01, camp._spot_02, camp._spot_03, camp._spot_04, camp._spot_05])
        {
            Adopt(Strangers.First().Index);
            host.CarryTo(spot.Transform.Position.XY);
            // Checks that the animal was really set down in this spot before the next one is
            // adopted.
            Assert.NotNull(spot.GetCurrentAnimalPrefab());
        }

        host.WalkTo(IslandMap.Camp(CampType.Forest) - new Vector2(0, 3.8f));
        host.Click("Sing");
        album.Add("camp", after: 0.7f);
    }

    public void OpenTheAreas()
    {
        host.WalkTo(IslandMap.WindIslandGate.Sign - Vector2.UnitY, within: 1f);
        host.RunUntil(() => host.CanClick("Open"));
        album.Add("area-sign", after: 0.5f);
        host.Click("Open");
        album.Add("area-opened", after: 1.2f);
        host.Run(3f);
        host.Open("AreasButton");
        album.Add("area-shop");
        host.Click("DeepCave/Buy");
        host.Run(4f);
    }

    public void SeeEveryLand()
    {
        foreach (var land in Enum.GetValues<AnimalLandType>().Reverse())
        {
            host.WalkTo(IslandMap.LandTarget(land));
            // First throws if the land has no stranger left, so the adoptions at the camp must
            // leave at least one in each land.
            int index = Strangers.First(entry => entry.Item.AnimalData.Land == land).Index;
            Adopt(index);
            host.CarryTo(IslandMap.Slot(index));
            host.WalkTo(IslandMap.Slot(index) + new Vector2(3, -1), within: 1f);
            album.Add($"land-{land.ToString().ToLowerInvariant()}", after: 1f);
        }

        host.Open("CollectionButton");
        album.Add("album");
        host.Open($"Cell{Strangers.First().Index}");
        album.Add("album-stranger");
        host.Close("Collection");
    }

    public void VisitAFriend()
    {
        host.Open("RankingButton");
        host.WalkTo(IslandMap.RankingBoard + new Vector2(3, -4));
        album.Add("notice-board", after: 2f);
        host.OpenRanking();
        host.Open("Place1/Liking/Like");
        album.Add("ranking");
        host.Click("Place1/Visit");
        // The short delay catches the crossing itself, before RunUntilLanded lets it end.
        album.Add("crossing", after: 0.1f);
        host.RunUntilLanded();
        host.WalkTo(IslandMap.LandTarget(AnimalLandType.Meadow) - new Vector2(5, 2), within: 2f);
        album.Add("friends-island", after: 1f);
        host.GoHome();
    }

    public void ComeBackTomorrow()
    {
        // Taken before the game quits, so that the comparison below shows the save bringing back
        // the exact sum, with nothing added for the day away.
        long gold = host.Gold;
        host.Quit();
        host.UtcNow += TimeSpan.FromDays(1);
        host.StartWithSplash();
        host.RunUntilReady();
        album.Add("next-day", after: 1f);
        Assert.Equal(gold, host.Gold);
        Assert.Equal(_adopted + 2, AnimalManager.Instance.GetAnimalList().Count(animal => animal.Voice is not null));
    }

    /// <summary>Adopts the animal at an index of the catalogue from the album, and ends with it in hand.</summary>
    private void Adopt(int index)
    {
        host.Open("CollectionButton");
        // The cell has to be scrolled to before it can be opened: indexes 0 to 14 scroll the grid
        // one way, 15 and above the other.
        host.Scroll("Album/Grid", index < 15 ? -30 : 30);
        host.Run(1f);
        host.Open($"Cell{index}");
        host.Click("Offer/Adopt");
        host.ClickWhenReady("Hooray!");
        host.NameAndRecord(Names[_adopted++]);
        host.Open("All done!");
    }
}
