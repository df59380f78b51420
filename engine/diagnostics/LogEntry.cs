namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the console log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The object or component that the line is about.</summary>
    public string? Context { get; init; }

    public override string ToString() =>
        $"[{Level}] {Message}{(Context is null ? "" : $" at {Context}")}{(Exception is null ? "" : $"\n{Exception}")}";
}
