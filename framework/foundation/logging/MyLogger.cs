using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Velk;

/// <summary>
/// The framework's logger: one rich-text line per message, led by the calling class, on the console's information channel
/// whatever its level. Main thread only.
/// </summary>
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

    // An argument list leaves no room for the compiler's caller arguments, so these three read the stack for the site.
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

    private static void Write(string level, string message, object? context, LogSite? caller)
    {
        if (caller is not var (className, method, file, line)
            || !DebugFilterData.RegisterAndCheck(className, method, message, level, file, line)
            || !IsLogEnabled)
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
