namespace Velk;

/// <summary>A plain description of a group of component pools.</summary>
public sealed class PoolGroup
{
    public string groupName = "";
    public PooleData[] pooleDatas = [];
}

/// <summary>One pool of a <see cref="PoolGroup"/>.</summary>
public sealed class PooleData
{
    public Component? prefab;
    public int size;
    public int maxCapacity;
}
