/// <summary>One animal of a friend.</summary>
public sealed class AnimalSaveDataEntry
{
    public int Id;
    public bool IsCollected;
    public string? Name;

    /// <summary>
    /// Makes a new object at each call; later changes to it reach this entry only through
    /// FromRuntimeData.
    /// </summary>
    public AnimalSaveData ToRuntimeData() => new(Id, IsCollected, Name);

    /// <summary>
    /// Overwrites the three fields together; null leaves the entry as it was.
    /// </summary>
    public void FromRuntimeData(AnimalSaveData? data)
    {
        if (data is not null)
        {
            (Id, IsCollected, Name) = (data.ID, data.IsCollected, data.Name);
        }
    }
}

/// <summary>Where one animal of a friend stands.</summary>
public sealed class AnimalPosSaveDataEntry
{
    public int Id;
    public float X;
    public float Y;
    public float Z;
    public int SortingOrder;

    public Vector3 GetVector3() => new(X, Y, Z);

    /// <summary>
    /// Hands the stored sorting order on as it is, without working it out from Y.
    /// </summary>
    public AnimalPosSaveData ToRuntimeData() => new(Id, GetVector3(), SortingOrder);

    /// <summary>
    /// Copies the position by axis together with its sorting order, so the two stay a pair. Null
    /// changes nothing.
    /// </summary>
    public void FromRuntimeData(AnimalPosSaveData? data)
    {
        if (data is not null)
        {
            (Id, X, Y, Z, SortingOrder) = (data.ID, data.X, data.Y, data.Z, data.SortingOrder);
        }
    }
}

/// <summary>
/// Being a record, it compares by its flags: two objects with equal flags are equal. Both flags
/// start as false.
/// </summary>
public sealed record FakeAreaSaveData
{
    public bool IsUnlock_WindIsland;
    public bool IsUnlock_DeepCave;
}

/// <summary>
/// Compares by value too, and starts with no camp bought.
/// </summary>
public sealed record FakeCampSaveData
{
    public bool IsBuy_Forest;
    public bool IsBuy_Snow;
    public bool IsBuy_Jungle;
    public bool IsBuy_Savannah;
}

/// <summary>A friend's world in the records of a save.</summary>
public sealed record FakeFriendData(
    Dictionary<int, AnimalSaveData> AnimalSaveDataDict,
    Dictionary<int, AnimalPosSaveData> AnimalPosSaveDataDict,
    AreaSaveData AreaSaveData,
    CampSaveData CampSaveData,
    int coinAmount,
    float timeOffline);
