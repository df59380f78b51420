namespace Velk;

/// <summary>How a preloaded pool is filled.</summary>
public enum PreloadMode
{
    Immediate = 0,

    /// <summary>Filled at once, then gone over during the next frames, which adds an item whenever all are out.</summary>
    Spread = 1,

    /// <summary>Left empty until the first spawn.</summary>
    Lazy = 2,
}
