namespace Velk;

/// <summary>A pool to make ahead of its use.</summary>
public sealed class PoolItemData
{
    public string GroupName { get; set; } = "";

    /// <summary>The name for <see cref="PoolManager.SpawnByKey"/>; may be empty.</summary>
    public string Key = "";

    /// <summary>A template, or a live instance of one.</summary>
    public object? Prefab;

    public Transform? Parent;
    public int Size = 10;

    /// <summary>0 or less means no bound.</summary>
    public int MaxSize = -1;

    public PreloadMode LoadMode = PreloadMode.Immediate;
    public LimitMode LimitMode = LimitMode.RecycleOldest;

    internal PoolItemData CopyInto(string groupName)
    {
        var copy = (PoolItemData)MemberwiseClone();
        copy.GroupName = groupName;
        return copy;
    }
}
