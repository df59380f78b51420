namespace Velk;

/// <summary>The kinds of storage file, each served by one back end.</summary>
public enum SaveType
{
    Json = 0,
    File = 1,
    Xml = 2,
}
