/// <summary>A table of text cells, as a spreadsheet exports it.</summary>
public sealed class JsonFormat
{
    public string? range;
    public string? majorDimension;
    public string[][]? values;
}
