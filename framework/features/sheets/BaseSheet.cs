namespace Velk;

/// <summary>A named table of rows of one type.</summary>
public abstract class BaseSheet
{
    protected BaseSheet() => Name = GetType().Name;

    /// <summary>The sheet's name in the registry; its class's name unless one is given.</summary>
    public string Name { get; init; }

    public abstract Type GetDataType();

    /// <summary>Prepares the sheet for lookups.</summary>
    public abstract void Initialize();
}
