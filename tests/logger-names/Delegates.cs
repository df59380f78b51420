#if LOG_THROUGH_A_DELEGATE
using static Velk.MyLogger;

namespace LoggerNames;

// Built only to see the build refuse it: each logging operation taken as a delegate here is one that the logger would have to
// name by the stack.
public static class Delegates
{
    public static void All()
    {
        Action<string, object?[]> warn = LogWarningFormat;
        var made = new Action<string, object?[]>(Velk.MyLogger.LogErrorFormat);
        Run(LogFormat);
        warn("{0}", [nameof(LogFormat)]);
        made("{0}", [nameof(Velk.MyLogger.Log)]);
        Run((format, args) => LogFormat(format, args));
    }

    private static void Run(Action<string, object?[]> log) => log("{0}", ["Delegates"]);
}
#endif
