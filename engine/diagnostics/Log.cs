namespace Engine;

/// <summary>The console log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? cause = null) => Write(new LogEntry(LogLevel.Error, message, cause));

    public static void Exception(Exception exception) => Error($"{exception.GetType().Name}: {exception.Message}", exception);

    /// <summary>Writes a line that names the object or component it is about, if there is one.</summary>
    public static void About(IDestroyable? context, LogLevel level, string message) =>
        Write(new LogEntry(level, message) { Context = context?.ToString() });

    /// <summary>Runs somebody else's callback; what it throws is logged, so that the caller can go on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Raises an event so that a listener that throws does not keep it from the later ones.</summary>
    internal static void GuardEach<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener, call);
        }
    }

    /// <inheritdoc cref="GuardEach{T}"/>
    internal static void GuardEach(Action? listeners) => GuardEach(listeners, static listener => listener());

    internal static void Reset() => Written = null;

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            Written?.Invoke(entry);
        }
    }
}
