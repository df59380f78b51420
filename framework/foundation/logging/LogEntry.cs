namespace Velk;

/// <summary>One message as <see cref="LogStats"/> retains it.</summary>
public sealed record LogEntry(string Message, string Level, string File, int Line);
