namespace Generators;

/// <summary>
/// The logging operations that the build names the caller of, and what each generated call does in its place. A body may use
/// the operation's own parameters, and {0} to {3} for the class, member, file and line, as literals.
/// </summary>
internal static class LogOperations
{
    public const string LoggerType = "Velk.MyLogger";

    private const string From = "global::Velk.MyLogger.LogFrom({0}, ";
    private const string WithCallerArguments = "message, context, file, method, line)";
    private const string WithSite = "null, {2}, {1}, {3})";

    private static readonly Dictionary<string, (string[] Parameters, string Body)> s_bodies = new()
    {
        ["Log"] = (Plain, "=> " + From + "global::Velk.LogLevels.Log, " + WithCallerArguments + ";"),
        ["LogWarning"] = (Plain, "=> " + From + "global::Velk.LogLevels.Warning, " + WithCallerArguments + ";"),
        ["LogError"] = (Plain, "=> " + From + "global::Velk.LogLevels.Error, " + WithCallerArguments + ";"),
        ["LogIf"] = (Conditional, "{{ if (condition) " + From + "global::Velk.LogLevels.Log, " + WithCallerArguments + "; }}"),
        ["LogWarningIf"] =
            (Conditional, "{{ if (condition) " + From + "global::Velk.LogLevels.Warning, " + WithCallerArguments + "; }}"),
        ["LogErrorIf"] =
            (Conditional, "{{ if (condition) " + From + "global::Velk.LogLevels.Error, " + WithCallerArguments + "; }}"),
        ["LogFormat"] = (Formatted, "=> " + From + "global::Velk.LogLevels.Log, string.Format(format, args), " + WithSite + ";"),
        ["LogWarningFormat"] =
            (Formatted, "=> " + From + "global::Velk.LogLevels.Warning, string.Format(format, args), " + WithSite + ";"),
        ["LogErrorFormat"] =
            (Formatted, "=> " + From + "global::Velk.LogLevels.Error, string.Format(format, args), " + WithSite + ";"),
        ["LogJson"] = (Json, "=> global::Velk.MyLogger.LogJsonFrom({0}, obj, false, context, file, method, line);"),
        ["LogJsonWithProperties"] = (Json, "=> global::Velk.MyLogger.LogJsonFrom({0}, obj, true, context, file, method, line);"),
    };

    private static string[] Plain => ["message", "context", "file", "method", "line"];

    private static string[] Conditional => ["condition", .. Plain];

    private static string[] Formatted => ["format", "args"];

    private static string[] Json => ["obj", "context", "file", "method", "line"];

    public static bool IsNamed(string name) => s_bodies.ContainsKey(name);

    /// <summary>The body for an operation whose parameters are those it was written for; none for any other.</summary>
    public static string? BodyOf(string operation, IReadOnlyList<string> parameters) =>
        s_bodies.TryGetValue(operation, out var known) && known.Parameters.SequenceEqual(parameters) ? known.Body : null;
}
