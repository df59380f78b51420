namespace Velk;

/// <summary>The levels of <see cref="MyLogger"/>. They change a line's colour and size, not its console channel.</summary>
public static class LogLevels
{
    public const string Log = "Log";
    public const string Warning = "Warning";
    public const string Error = "Error";
    public const string Fatal = "Fatal";
}
