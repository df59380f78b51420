/// <summary>The kit's lines in the console log. Callers begin each with their class name.</summary>
public static class SdkLogger
{
    /// <summary>
    /// Every line written through this class starts with this tag, so the kit's output can be
    /// filtered in a shared console.
    /// </summary>
    private const string k_Tag = "[SDK]";

    public static void Log(object? message) => Engine.Log.Info($"{k_Tag} {message}");

    public static void LogWarning(object? message) => Engine.Log.Warning($"{k_Tag} {message}");

    public static void LogError(object? message) => Engine.Log.Error($"{k_Tag} {message}");

    /// <summary>
    /// The line shows only the exception's message; the exception itself travels along as the
    /// second argument.
    /// </summary>
    public static void LogException(Exception exception) => Engine.Log.Error($"{k_Tag} {exception.Message}", exception);

    public static void Log(object? message, SdkLogLevel level)
    {
        // The delegate type selects the one-argument Log here, so this overload doesn't call
        // itself. Debug and any undefined level take the last arm.
        Action<object?> write = level switch { SdkLogLevel.Error => LogError, SdkLogLevel.Warning => LogWarning, _ => Log };
        write(message);
    }
}

public enum SdkLogLevel
{
    Debug,
    Warning,
    Error,
}
