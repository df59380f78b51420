namespace Velk;

/// <summary>What a full pool does when asked for one more.</summary>
public enum LimitMode
{
    RecycleOldest = 0,
    RejectNew = 1,
}
