// Changes to the world that is shown. They last until the game ends and are never stored, whatever autoSave says.
public sealed partial class FakeFriendManager
{
    /// <summary>
    /// Logged by TryGetWorld whenever an edit or query finds no selected world.
    /// </summary>
    private const string NoWorldToEdit = "FakeFriendDataSO chưa được chọn.";

    /// <summary>
    /// Not a silent probe: without a selected world it logs an error as well as returning false,
    /// and with one it also lets TryGetWorld prepare the data.
    /// </summary>
    public bool HasFakeData() => TryGetWorld(NoWorldToEdit, out _);

    public void SaveCurrentFakeFriendAsset() => HasFakeData();

    public void MarkCurrentAssetDirty() { }

    /// <summary>
    /// Negative amounts are stored as 0.
    /// </summary>
    public void SetCoinAmount(int newCoinAmount, bool autoSave = true) => Edit(world => world.coinAmount = Math.Max(0, newCoinAmount));

    /// <summary>
    /// The sum is made in long and then saturated, so it cannot wrap: 2,147,483,000 + 1,000 is
    /// stored as 2,147,483,647. A sum below zero, such as 50 - 80, reaches SetCoinAmount as -30 and
    /// becomes 0.
    /// </summary>
    public void AddCoinAmount(int addAmount, bool autoSave = true) =>
        Edit(world => SetCoinAmount(int.CreateSaturating((long)world.coinAmount + addAmount)));

    public void SetOfflineTime(float seconds, bool autoSave = true) => Edit(world => world.timeOffline = MathF.Max(0, seconds));

    /// <summary>
    /// Goes through SetOfflineTime, so taking away more seconds than are stored leaves 0.
    /// </summary>
    public void AddOfflineTime(float addSeconds, bool autoSave = true) =>
        Edit(world => SetOfflineTime(world.timeOffline + addSeconds));

    /// <summary>
    /// Puts a new object in place of the old one, so both flags must be given and a reference taken
    /// earlier no longer belongs to the world.
    /// </summary>
    public void SetAreaUnlock(bool unlockWindIsland, bool unlockDeepCave, bool autoSave = true) =>
        Edit(world => world.AreaSaveData = new() { IsUnlock_WindIsland = unlockWindIsland, IsUnlock_DeepCave = unlockDeepCave });

    public void SetCampUnlock(bool forest, bool snow, bool jungle, bool savannah, bool autoSave = true) =>
        Edit(world =>
            world.CampSaveData = new() { IsBuy_Forest = forest, IsBuy_Snow = snow, IsBuy_Jungle = jungle, IsBuy_Savannah = savannah });

    public void SetAnimalCollected(int animalID, bool isCollected, bool autoSave = true) =>
        EditRecord(animalID, record => record.IsCollected = isCollected);

    public void SetAnimalName(int animalID, string newName, bool autoSave = true, bool reloadWorld = false)
    {
        // The edit runs first, and a reload starts only if it found a record. The reload is what
        // carries the new name to a spawned animal, through Place.
        if (EditRecord(animalID, record => record.Name = newName) && reloadWorld)
        {
            StartRoutine(LoadAnimal(null));
        }
    }

    public void UnlockAnimals(IEnumerable<int>? animalIDs, bool autoSave = true) => Edit(world =>
    {
        // IDs without a record are filtered out here, so they do not reach the error in
        // EditRecord. A null list unlocks nothing.
        foreach (int id in (animalIDs ?? []).Where(world.HasAnimalSaveData))
        {
            SetAnimalCollected(id, true);
        }
    });

    /// <summary>Unlocks at least one, while any is left.</summary>
    public void UnlockRandomAnimals(int minCount, int maxCount, bool autoSave = true) => Edit(world =>
    {
        // IdsOf returns a list of its own, so it can be shuffled, and records can change while it
        // is walked.
        var locked = IdsOf(world, isCollected: false);
        FakeRankingBuilder.Shuffle(locked);
        // A draw of zero or less still unlocks one. Take stops at the end of the list: with two
        // animals locked and a draw of 3, both are unlocked.
        UnlockAnimals(locked.Take(Math.Max(1, Rng.Range(minCount, maxCount + 1))));
    });

    public bool TryGetAnimalPosition(int animalID, out Vector3 position)
    {
        // Reads the dictionary directly, so an animal without a stored place gives false and a
        // zero position with no error; only a missing world is logged.
        var place = TryGetWorld(NoWorldToEdit, out var world) ? world.AnimalPosSaveDataDict.GetValueOrDefault(animalID) : null;
        position = place?.GetVector3() ?? Vector3.Zero;
        return place is not null;
    }

    public void SetAnimalPosition(int animalID, Vector3 newPosition, bool updateSpawnedObject = true, bool autoSave = true) =>
        Relocate(animalID, _ => newPosition, updateSpawnedObject);

    public void AddAnimalPositionOffset(int animalID, Vector3 offset, bool updateSpawnedObject = true, bool autoSave = true) =>
        Relocate(animalID, position => position + offset, updateSpawnedObject);

    /// <summary>
    /// The same offset goes to each animal, so the herd keeps its formation.
    /// </summary>
    public void OffsetAllCollectedAnimalPositions(Vector3 offset, bool updateSpawnedObjects = true, bool autoSave = true) =>
        MoveCollected(() => offset, updateSpawnedObjects);

    /// <summary>
    /// The draw is repeated for each animal, so they scatter independently.
    /// </summary>
    public void RandomMoveCollectedAnimals(float minOffset, float maxOffset, bool updateSpawnedObjects = true, bool autoSave = true) =>
        MoveCollected(() => DrawOffset(minOffset, maxOffset), updateSpawnedObjects);

    /// <summary>What a few hours of the friend's play might have changed.</summary>
    public void ProgressCurrentFakeFriendLight() => Edit(world =>
    {
        AddCoinAmount(Rng.Range(500, 3000));
        AddOfflineTime(Rng.Range(1800f, 28_800f));
        UnlockRandomAnimals(1, 3);
        RandomMoveCollectedAnimals(0.5f, 1.5f);

        world.EnsureData();
        // Both are taken after EnsureData. MayBuy writes through ref into the fields of these
        // objects, so nothing has to be assigned back to the world.
        var (areas, camps) = (world.AreaSaveData, world.CampSaveData);
        // The cave is tried before the island on purpose of order: an island unlocked further down
        // in this call cannot open the cave until a later call.
        if (areas.IsUnlock_WindIsland)
        {
            MayBuy(ref areas.IsUnlock_DeepCave, 0.25f);
        }

        MayBuy(ref areas.IsUnlock_WindIsland, 0.4f);
        MayBuy(ref camps.IsBuy_Forest, 0.35f);
        MayBuy(ref camps.IsBuy_Snow, 0.25f);
        MayBuy(ref camps.IsBuy_Jungle, 0.2f);
        MayBuy(ref camps.IsBuy_Savannah, 0.15f);

        // What is owned stays owned, without a draw. Otherwise a draw of 0.2 buys at a chance of
        // 0.25, and one of 0.3 does not.
        static void MayBuy(ref bool isOwned, float chance) => isOwned = isOwned || Rng.Value < chance;
    });

    /// <summary>
    /// Copies the IDs into a new list, so callers may write to the dictionaries while they walk it.
    /// Sorting makes the sequence independent of the dictionary's own order.
    /// </summary>
    private static List<int> IdsOf(FakeFriendDataSO world, bool isCollected) =>
        [.. world.AnimalSaveDataDict.Where(pair => pair.Value.IsCollected == isCollected).Select(pair => pair.Key).Order()];

    /// <summary>
    /// Draws within a square on X and Y, then stretches a draw that is too short. With shortest
    /// 0.5, (0.3, 0) becomes (0.5, 0), while (0.6, 0.8), of length 1, stays. As reach limits each
    /// axis separately, a corner lies farther out: about 2.12 for a reach of 1.5.
    /// </summary>
    private static Vector3 DrawOffset(float shortest, float reach)
    {
        var offset = new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0f);
        // A zero vector has no direction to stretch, so X is used.
        var direction = offset == Vector3.Zero ? Vector3.UnitX : offset.Normalized;
        return offset.Length() < shortest ? direction * shortest : offset;
    }

    /// <summary>
    /// Runs the change only on a prepared world; without one it logs and does nothing. Edits may be
    /// nested, as each call simply fetches the selected world again.
    /// </summary>
    private void Edit(Action<FakeFriendDataSO> change)
    {
        if (TryGetWorld(NoWorldToEdit, out var world))
        {
            change(world);
        }
    }

    /// <summary>
    /// True only when the record existed and was written back, which lets SetAnimalName decide
    /// about the reload.
    /// </summary>
    private bool EditRecord(int animalID, Action<AnimalSaveData> change)
    {
        if (!TryGetWorld(NoWorldToEdit, out var world))
        {
            return false;
        }

        if (!world.TryGetAnimalSaveData(animalID, out var record))
        {
            Log.Error($"Không tìm thấy AnimalSaveData với ID: {animalID}");
            return false;
        }

        change(record);
        world.SetAnimalSaveData(animalID, record);
        return true;
    }

    /// <summary>
    /// Moves one animal from its stored place, which destination receives; the spawned object's own
    /// position is not consulted. Without a stored place it logs an error and moves nothing.
    /// </summary>
    private void Relocate(int animalID, Func<Vector3, Vector3> destination, bool updateSpawned) => Edit(world =>
    {
        if (!world.TryGetAnimalPosSaveData(animalID, out var place))
        {
            Log.Error($"Không tìm thấy AnimalPosSaveData với ID: {animalID}");
            return;
        }

        Move(world, animalID, destination(place.GetVector3()), updateSpawned);
        if (updateSpawned)
        {
            // Also brings back an object that was hidden; MoveCollected leaves the active state
            // alone.
            Spawned(animalID)?.Object.SetActive(true);
        }
    });

    private void MoveCollected(Func<Vector3> nextOffset, bool updateSpawned) => Edit(world =>
    {
        foreach (int id in IdsOf(world, isCollected: true))
        {
            // A collected animal without a stored place is passed over silently, since one gap
            // should not stop the rest.
            if (world.TryGetAnimalPosSaveData(id, out var place))
            {
                Move(world, id, place.GetVector3() + nextOffset(), updateSpawned);
            }
        }
    });

    private void Move(FakeFriendDataSO world, int animalID, Vector3 position, bool updateSpawned)
    {
        // The sorting order is worked out again from the new Y, so the stored place and its
        // drawing order stay in step.
        world.SetAnimalPosSaveData(animalID, new AnimalPosSaveData(animalID, position, GetSortingOrder(position.Y)));
        if (updateSpawned)
        {
            // An animal that is not spawned is moved in the stored data alone; PlaceAnimals reads
            // that position at the next load.
            Spawned(animalID)?.Transform.Position = position;
        }
    }
}
