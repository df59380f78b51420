/*
 * Checks the saved data of a friend's world and the generator that fills it. The first test covers
 * lookup, duplicate ids and edits of the animal list; the second derives two worlds from a made-up
 * save. A bare scene host is enough, and it also collects the logged messages.
 */
namespace Tests.Game;

public class FriendDataTests
{
    [Fact]
    public void TheFirstEntryOfAnIdWinsAndNewEntriesAreSortedIn()
    {
        using var host = TestHost.WithScene();
        var world =
            new FakeFriendDataSO { AnimalSaveDataList = [null, new() { Id = 5, Name = "First" }, new() { Id = 5, Name = "Second" }] };
        Assert.Equal("First", world.AnimalSaveDataDict[5].Name);
        Assert.True(host.HasLogged("[FakeFriendDataSO] Duplicate AnimalSaveData Id: 5"));
        world.ValidateIds();
        host.ExpectError("Duplicate AnimalSaveData Id: 5");

        // The id passed as the key replaces the 9 inside the entry, and the entry is sorted in
        // before 5. Setting 5 changes only the first duplicate, and the null entry sorts last,
        // printing as a single blank.
        world.SetAnimalSaveData(2, new AnimalSaveData(9, true, "New"));
        world.SetAnimalSaveData(5, new AnimalSaveData(5, true, "Changed"));
        Assert.Equal(["2 New", "5 Changed", "5 Second", " "], world.AnimalSaveDataList!.Select(entry => $"{entry?.Id} {entry?.Name}"));
        Assert.Equal("Changed", world.AnimalSaveDataDict[5].Name);
    }

    [Fact]
    public void TheGeneratorNamesAndMovesOnlyCollectedAnimals()
    {
        using var host = TestHost.WithScene();
        // 53 animals, of which only the last is not collected. All start at the same position, so
        // an unmoved one is easy to spot.
        var ids = Enumerable.Range(1, 53).ToList();
        var save = new GameSaveData(
            ids.ToDictionary(id => id, AnimalSaveData? (id) => new(id, id < 53, "")), 0, null, true,
            ids.ToDictionary(id => id, AnimalPosSaveData? (id) => new(id, Vector3.One, 0)), null, null, null);
        var generator = new FakeFriendDataSOGenerator { _fixedSeed = 1, _similarOfflineWeights = (0, 0, 0) };
        var world = new FakeFriendDataSO();

        generator.FillFakeFriendSO(world, save, 4, FakeFriendDataSOGenerator.FakeFriendProfileType.SimilarToPlayer);
        Assert.Equal("Fake Friend 4", world.FriendName);
        Assert.Distinct(world.AnimalSaveDataDict.Values.Select(animal => animal.Name));
        // Ids 51 and 52 get numbered names, distinct from the 50 before them, and the uncollected
        // 53 keeps its empty one.
        Assert.Equal(["Pet_001", "Pet_002", ""], ids[50..].Select(id => world.AnimalSaveDataDict[id].Name));
        // Assert.Single returns the one unmoved animal, which must be 53.
        Assert.Equal(53, Assert.Single(world.AnimalPosSaveDataDict.Values, place => place.GetVector3() == Vector3.One).ID);
        Assert.InRange(world.timeOffline, 129_600, 432_000);

        // Fills the same object again, so the second profile has to overwrite the first.
        generator.FillFakeFriendSO(world, save, 4, FakeFriendDataSOGenerator.FakeFriendProfileType.ProPlayer);
        Assert.True(world is { CampSaveData.IsBuy_Savannah: true, AreaSaveData.IsUnlock_DeepCave: false, coinAmount: >= 30_000 });
    }
}
