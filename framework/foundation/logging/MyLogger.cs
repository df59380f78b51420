using System.ComponentModel;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Velk;

/// <summary>
/// The framework's logger: one rich-text line per message, led by the calling class, on the console's information channel
/// whatever its level. Main thread only.
/// </summary>
/// <remarks>
/// The build puts a call to <see cref="LogFrom"/> or <see cref="LogJsonFrom"/>, with the class that holds the call, in place of
/// each call to these operations in the source, and refuses to build one taken as a delegate. The operations themselves serve
/// only what the build could not see: a call from an assembly built without that step, or one that passes caller information
/// of its own.
/// </remarks>
public static class MyLogger
{
    static MyLogger() => ProcessState.OnReset(() => (IsLogEnabled, OnLog) = (true, null));

    public delegate void OnLogFunc(string className, string message, object? context);

    /// <summary>Raised for every message that is printed.</summary>
    public static event OnLogFunc? OnLog;

    /// <summary>While off nothing is printed, but <see cref="DebugFilterData"/> still records.</summary>
    public static bool IsLogEnabled { get; set; } = true;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Log(string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Log, message, context, LogSite.At(file, method, line));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWarning(string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Warning, message, context, LogSite.At(file, method, line));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogError(string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Error, message, context, LogSite.At(file, method, line));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogIf(bool condition, string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Log, message, context, condition ? LogSite.At(file, method, line) : null);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWarningIf(bool condition, string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Warning, message, context, condition ? LogSite.At(file, method, line) : null);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogErrorIf(bool condition, string message, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Error, message, context, condition ? LogSite.At(file, method, line) : null);

    // An argument list leaves no room for the compiler's caller arguments, so a call that the build did not name reads the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogFormat(string format, params object?[] args) =>
        Write(LogLevels.Log, string.Format(format, args), null, LogSite.OfCaller());

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWarningFormat(string format, params object?[] args) =>
        Write(LogLevels.Warning, string.Format(format, args), null, LogSite.OfCaller());

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogErrorFormat(string format, params object?[] args) =>
        Write(LogLevels.Error, string.Format(format, args), null, LogSite.OfCaller());

    /// <summary>Logs what an object stores, as indented JSON.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogJson(object? obj, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Log, RecordJson.StateOf(obj, Formatting.Indented), context, LogSite.At(file, method, line));

    /// <summary>As <see cref="LogJson"/>, with the computed properties too.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogJsonWithProperties(object? obj, object? context = null,
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0) =>
        Write(LogLevels.Log, RecordJson.Indented(obj), context, LogSite.At(file, method, line));

    /// <summary>The core step of a call whose class the build named: the operations' own are worked out at run time.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void LogFrom(string className, string level, string message, object? context, string file, string method,
        int line) =>
        Write(level, message, context, className, method, file, line);

    /// <summary>As <see cref="LogFrom"/> for <see cref="LogJson"/> and <see cref="LogJsonWithProperties"/>.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void LogJsonFrom(string className, object? obj, bool withProperties, object? context, string file,
        string method, int line) =>
        Write(LogLevels.Log, withProperties ? RecordJson.Indented(obj) : RecordJson.StateOf(obj, Formatting.Indented), context,
            className, method, file, line);

    private static void Write(string level, string message, object? context, LogSite? caller)
    {
        if (caller is var (className, method, file, line))
        {
            Write(level, message, context, className, method, file, line);
        }
    }

    private static void Write(string level, string message, object? context, string className, string method, string file,
        int line)
    {
        if (!DebugFilterData.RegisterAndCheck(className, method, message, level, file, line) || !IsLogEnabled)
        {
            return;
        }

        Engine.Log.About(context as IDestroyable, LogLevel.Info, $"{PrefixOf(level)}{className}] -> {message}</size></color></b>");
        Engine.Log.Guard(() => OnLog?.Invoke(className, message, context));
    }

    private static string PrefixOf(string level) => level switch
    {
        LogLevels.Error or LogLevels.Fatal => "<b><color=#FF5555><size=13>[",
        LogLevels.Warning => "<b><color=#FFD600><size=12>[",
        _ => "<b><color=#FFFFFF><size=12>[",
    };
}
