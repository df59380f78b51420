namespace Desktop;

/// <summary>There is no display, or it refuses a window.</summary>
internal sealed class NoWindowException(string? reason) : Exception(reason);
