/*
 * Tests the wardrobe, where costumes, hats and charms are bought with gold or ads and then worn.
 * The tests start a game with chosen gold and animals, pass it through Open to show the screen,
 * and click as a player would. Results are read from CostumeManager and GameDataBase, which belong
 * to the running game, so the two properties look them up at each use and stay right after a
 * restart. The last test checks the data tables instead of the screen.
 */
namespace Tests.Game;

public sealed class WardrobeTests
{
    private static CostumeManager Costumes => CostumeManager.Instance;

    private static int WornHat => GameDataBase.Instance.GetEquipItemId(TypeItemInventory.Hat);

    [Fact]
    public void ACostumeNeedsItsAnimalWhateverTheGold()
    {
        // With 100,000 gold only the missing animal can be what stops the purchase.
        using var host = Open(GameHost.Play(100_000));
        host.Screenshot("wardrobe");

        host.Click("Content/ChickenGirl");
        host.Click("Costume/Buy");

        Assert.Contains("You need a Duck to purchase this outfit.", host.VisibleTexts);
        Assert.Equal((false, 100_000), (Costumes.IsBuyCostume(CostumeID.ChickenGirl), host.Gold));
        host.Screenshot("wardrobe-locked");
    }

    [Fact]
    public void ABoughtCostumeIsWornOnRequestLendsItsVoiceAndSurvivesARestart()
    {
        using var host = Open(GameHost.Play(3000, 10001, 10002));
        AnimalManager.Instance.SetAnimalVoice(10002, Sounds.Tone(1f));

        host.Click("Content/ChickenBoy");
        host.Click("Costume/Buy");
        host.Run(0.7f);
        host.Screenshot("wardrobe-bought");
        // Buying spends all 3000 gold but leaves the Girl costume on. It takes the separate click
        // on Wear to change it.
        Assert.Equal((CostumeID.Girl, 0), (Costumes.EquippedCostumeID, host.Gold));
        host.Click("Okay");
        host.Click("Costume/Wear");

        var pig = Spawned(Pig);
        host.Teleport(pig.Transform.Position.XY);
        pig.PlayVoice();
        // The pig is asked to speak, yet its audio source must hold the very clip recorded for
        // animal 10002, because ChickenBoy is worn.
        Assert.Same(AnimalManager.Instance.GetAnimBaseOnID(10002).Voice, pig.Object.GetInChildren<AudioSource>()!.Clip);
        host.StartGame();
        Assert.Equal((CostumeID.ChickenBoy, true), (Costumes.EquippedCostumeID, Costumes.IsBuyCostume(CostumeID.ChickenBoy)));
    }

    [Fact]
    public void AHatIsBoughtWornAndTakenOffButNeverFromAnotherTab()
    {
        using var host = Open(GameHost.Play(1000));
        host.Open("HatsTab/Face");
        host.Click("Hat1");
        host.Open("CharmsTab/Face");
        // Hat1 was selected on the other tab. Unchanged gold shows that the selection does not
        // carry over to the charms.
        host.Click("UseItem");
        Assert.Equal(1000, host.Gold);
        host.Click("Hip4");
        host.Click("UseItem");
        host.Screenshot("wardrobe-charms");

        host.Open("HatsTab/Face");
        host.Click("Hat1");
        host.Click("UseItem");
        Assert.Equal((600, 1), (host.Gold, WornHat));
        Assert.Contains("Equipped", host.VisibleTexts);
        host.Screenshot("wardrobe-hats");

        host.Click("TakeOff");
        Assert.Equal(GameDataBase.NothingEquipped, WornHat);
    }

    [Fact]
    public void AnAdItemIsEarnedWithItsLastAdAndACrashKeepsTheAdsWatched()
    {
        using var host = Open(GameHost.Play());
        for (int watched = 0; watched < 3; watched++)
        {
            // The crash falls between the first and second ad, so the counter must read 1 / 3
            // after the restart. It goes 0, 1, 2 before the clicks, and the third ad puts the hat
            // on without another click.
            if (watched == 1)
            {
                host.Kill();
                host.StartGame();
                Open(host);
            }

            host.Open("HatsTab/Face");
            host.Click("Hat5");
            Assert.Contains($"{watched} / 3", host.VisibleTexts);
            Assert.Equal(GameDataBase.NothingEquipped, WornHat);
            host.Click("UseItem");
            host.WatchAd();
        }

        Assert.Equal(5, WornHat);
    }

    [Fact]
    public void TheTablesNameOnlyWhatExists()
    {
        using var host = GameHost.Play();
        foreach (var id in Enum.GetValues<CostumeID>())
        {
            var costume = DataManager.Instance.GetCostumeData(id)!;
            Assert.True(Sprite.Exists(costume.IconPath));
            Assert.NotNull(Resources.Find<Skin>(costume.SpriteLibraryPath));
            // A condition of 0 means that no animal is needed. Any other number must lead to an
            // existing animal.
            Assert.True(costume.conditionAnimalID == 0 || GameDataBase.Instance.GetAnimalData(costume.conditionAnimalID) is not null);
            // Requires a lowercase letter, so an empty text or a key in capitals fails.
            Assert.Matches("[a-z]", GameManager.Instance.GetLocaleText(costume.DescLocalKey));
            Assert.Matches("[a-z]", CostumeManager.GetEquipToastMessage(id));
        }

        var items = GameDataBase.Instance.Inventory;
        // Index is applied to each list before they are joined, so positions start at 0 in both,
        // and an item's ID must equal its place in its own list.
        var placed = items.HatData.Index().Concat(items.HipData.Index());
        Assert.All(placed, it => Assert.True(it.Item.ID == it.Index && it.Item.Icon is not null));
    }

    /// <summary>
    /// Needs a running game, since it goes through UIManager. It hands back the same host so that
    /// the caller can open and own it in one using declaration.
    /// </summary>
    private static GameHost Open(GameHost host)
    {
        UIManager.Instance.OnClickCostumeButton();
        host.Run(0.5f);
        return host;
    }
}
