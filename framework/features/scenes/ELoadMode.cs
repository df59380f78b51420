namespace Velk;

/// <summary>How a scene of a request joins those that are loaded.</summary>
public enum ELoadMode
{
    /// <summary>Replaces them.</summary>
    Single = 0,

    /// <summary>Is added, unless it is recorded as loaded.</summary>
    Additive = 1,

    /// <summary>Is added, after being unloaded if it is recorded.</summary>
    Reload = 2,
}
