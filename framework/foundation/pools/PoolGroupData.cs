namespace Velk;

/// <summary>The pools of one group, for a <see cref="PoolConfig"/>. The group's name holds over the entries' own.</summary>
public sealed class PoolGroupData
{
    public string GroupName = "";
    public List<PoolItemData> Pools = [];
}
