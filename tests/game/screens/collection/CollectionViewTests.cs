/*
 * Checks the collection screen: its land filters, adoption offer, animal names and the refill of
 * voice recordings. Each test seeds gold and collected animals, opens the screen through Open and
 * reads the detail panel, which is looked up anew through the UI manager each time.
 */
namespace Tests.Game;

public sealed class CollectionViewTests
{
    private static CollectionDetailPanel Page => UIManager.Instance.CollectionView.DetailPanel;

    [Fact]
    public void AFilterShowsItsLandAndPrefersACollectedAnimal()
    {
        using var host = Open(GameHost.Play(1000, 10002, 10004, 10010, 10027));
        // Animal 10001 is not collected, so the page opens on 10002.
        Assert.Equal(("Pet 2", "+18/9s", "+1.8/9s"), (Page._nameText.Text, Page._incomeText.PlainText, Page._incomeText2.PlainText));
        host.Screenshot("collection");

        host.Click("Filters/Frost");
        Assert.Equal("Pet 10", Page._nameText.Text);
        Assert.False(host.IsShown("Cell0"));
        host.Run(0.5f);
        host.Click("Filters/Sanctum");
        // No seeded animal lives in Sanctum, so an unknown one is selected and its index is
        // stored.
        Assert.Equal("???", Page._nameText.Text);
        Assert.Equal(19, Preferences.GetInt(CollectionCellsPanel.SelectedIndexKey));
        host.Run(0.5f);
        host.Screenshot("collection-filtered");
    }

    [Fact]
    public void AdoptingWithoutTheGoldOnlyMovesTheNextOpeningOn()
    {
        // One coin short of the price: at 499 the cost is red, at 500 white. The failed attempt
        // takes nothing, yet the next opening asks 520.
        using var host = Open(GameHost.Play(499));
        Assert.Equal(Color.Red, Page._adoptCostText.Color);

        host.Click("Offer/Adopt");
        Assert.Equal((499, 0), (host.Gold, AnimalManager.Instance.NumAnimalsCollected()));
        Wallet.Instance.AddGold(1);
        Assert.Equal(Color.White, Page._adoptCostText.Color);
        host.Step();
        host.Screenshot("collection-affordable");

        host.Click("Collection/Panel/Close");
        Open(host);
        Assert.Equal("520", Page._adoptCostText.Text);
    }

    [Fact]
    public void OnlyTheSelectedAnimalsNameIsFollowed()
    {
        using var host = Open(GameHost.Play(0, 10001, 10002));
        host.Click("Cell1");

        AnimalManager.Instance.SetAnimalName(10002, "Quackers");
        // The unselected animal is renamed last, so a panel that followed every rename would end
        // on "Truffle".
        AnimalManager.Instance.SetAnimalName(10001, "Truffle");

        Assert.Equal("Quackers", Page._nameText.Text);
    }

    [Fact]
    public void WithNoRerecordingsLeftAnAdGivesFiveAndStartsNone()
    {
        using var host = GameHost.Play(1000, 10001);
        // Set before opening, so that the button already offers the refill.
        GameData.NumEditRecord = 0;
        Open(host).Screenshot("collection-refill");

        host.Click("RecordAgain");
        host.WatchAd();

        Assert.Equal((5, 1000), (GameData.NumEditRecord, host.Gold));
        Assert.True(host.CanClick("RecordAgain"));
    }

    /// <summary>
    /// Returns the host it was given, so a caller can create and own it in one using declaration.
    /// </summary>
    private static GameHost Open(GameHost host)
    {
        UIManager.Instance.OnClickCollectionButton();
        host.Run(0.5f);
        return host;
    }
}
