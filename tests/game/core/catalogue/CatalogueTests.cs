/*
 * Checks the rules of the game's catalogue: which locked animal an egg yields, how owned and worn
 * items are stored, and what repricing does to adoption costs. The first two tests work on the
 * GameDataBase of a running game, while the last reads the animal table from its file and changes
 * only that copy.
 */
using static AnimalRarityType;

namespace Tests.Game;

public sealed class CatalogueTests
{
    /// <summary>
    /// Epic falls to Rare and Rare to Normal, but Normal can also climb: with Normal and Rare used
    /// up it yields Epic. With all three used up there is no animal and the call returns false.
    /// </summary>
    [Theory]
    [InlineData(Epic, new AnimalRarityType[0], Epic)]
    [InlineData(Epic, new[] { Epic }, Rare)]
    [InlineData(Rare, new[] { Rare }, Normal)]
    [InlineData(Normal, new[] { Normal, Rare }, Epic)]
    [InlineData(Rare, new[] { Normal, Rare, Epic }, null)]
    public void An_egg_falls_back_to_the_next_rarity_that_has_an_animal_left(
        AnimalRarityType wanted, AnimalRarityType[] exhausted, AnimalRarityType? drawn)
    {
        using var host = GameHost.Play();
        var database = GameDataBase.Instance;
        // A rarity is exhausted by unlocking each of its animals, since only locked ones can be
        // drawn.
        foreach (int id in exhausted.SelectMany(rarity => database.GetAnimalDictByRarity(rarity).Keys))
        {
            database.AddUnlockedAnimal(id);
        }

        Assert.Equal(drawn is not null, database.TryGetRandomLockedAnimal(wanted, out var animal));
        Assert.Equal(drawn, animal?.Rarity);
    }

    [Fact]
    public void Only_free_items_start_unlocked_and_progress_is_stored_under_its_old_keys()
    {
        using var host = GameHost.Play();
        var database = GameDataBase.Instance;
        Assert.All(database.Inventory.HatData, hat =>
            Assert.Equal(hat.TypeBuy == TypeBuy.Free, database.IsUnlockedItem(TypeItemInventory.Hat, hat.ID)));
        // -1 stands for nothing worn.
        Assert.Equal(-1, database.GetEquipItemId(TypeItemInventory.Hip));

        // Adding the same item twice counts to 2; it does not unlock it, which is a separate call
        // with its own key.
        database.AddUnlockedItemCount(TypeItemInventory.Hip, 3);
        database.AddUnlockedItemCount(TypeItemInventory.Hip, 3);
        database.UnlockItem(TypeItemInventory.Hip, 3);
        database.EquipItem(TypeItemInventory.Hip, 3);

        // The count, the unlocked flag and the worn id sit under three keys. Changing their
        // spelling would orphan the progress players have already stored.
        Assert.Equal((2, 1, 3), (Preferences.GetInt("Unlock_Hip_3"), Preferences.GetInt("Hip_3"), Preferences.GetInt("Equip_Hip")));
    }

    [Fact]
    public void Repricing_keeps_each_rarity_in_its_band()
    {
        using var host = TestHost.WithScene();
        var catalogue = AssetFiles.ReadTable<AnimalDataSO>("animals");

        catalogue.RarityDevine();

        Assert.All(catalogue.CommonList, animal => Assert.InRange(animal.AdoptCost, 500, 1000));
        Assert.All(catalogue.RareList, animal => Assert.InRange(animal.AdoptCost, 2000, 5000));
        Assert.All(catalogue.EpicList, animal => Assert.InRange(animal.AdoptCost, 20_000, 50_000));
    }
}
