/// <summary>A friend's world: the same map as at home, with other scenery and nothing to buy.</summary>
public static class FriendScene
{
    public static void Build()
    {
        var data = GameDataBase.Instance;
        // Falls back from the chosen world to the first ordinary one, then to an empty one, so the
        // scene can be built even when no friend was picked.
        var world = data.CurrentFakeFriendSO ?? data._fakeFriendDatabaseSO.normalFakeFriend.FirstOrDefault() ?? new FakeFriendDataSO();

        SoundRig.Build();
        // The places to keep clear are passed in before the host and the animals exist, because
        // the scenery is laid out first.
        Island.Build(world.Island.Seed, keepClear: [FriendVillage.HostPlace, .. PlacesOfAnimals(world)]);
        FriendVillage.Build(world, data.CurrentHost);
        new SceneObject(nameof(FakeFriendManager)).Add(new FakeFriendManager
        {
            _player = Avatar.Build(),
            _cameraController = WorldCamera.Build(),
            _animalDataSO = data._animalDataSO,
            _fakeFriendDatabase = data._fakeFriendDatabaseSO,
        });
        new SceneObject(nameof(VisitClock)).Add(new VisitClock());
        FriendHud.Build(world, data.CurrentHost);
    }

    /// <summary>
    /// The save can hold places for animals the friend doesn't own; those are skipped and don't
    /// clear any ground.
    /// </summary>
    private static IEnumerable<Vector2> PlacesOfAnimals(FakeFriendDataSO world) =>
        world.AnimalPosSaveDataDict.Values.Where(place => world.IsCollected(place.ID)).Select(place => place.GetVector3().XY);
}
