/*
 * Makes one logging call in each of many source forms, so that the logger's naming can be checked
 * for all of them. All runs them in turn, directly or through the helper types below. The first
 * word of each message is the class that the logger must name, so a message and its class have to
 * be renamed together.
 */
using static Velk.MyLogger;
using Say = Velk.MyLogger;

namespace LoggerNames;

// The forms a call can take in the source, each of which the build must still see as a call from its class.
public static class Forms
{
    public static void All()
    {
        Log("Forms through a static import");
        Say.LogWarning("Forms through an alias");
        global::Velk.MyLogger.Log("Forms fully qualified");
        Box<int>.Put("x");
        Action pick = 1 switch { 1 => () => LogError("Forms in a switch arm"), _ => () => { } };
        pick();
        _ = $"{Run(() => Log("Forms inside an interpolation"))}";
        _ = new Primary(1).Value;
        Hidden.Speak();
        Log(context: null, message: "Forms with named arguments");
        "Extended".Say();
        _ = "Extended".Heard;
        // Two calls share this line, so a line number alone cannot tell them apart.
        Log("Forms first on a line"); LogFormat("{0} second on it", "Forms");
#line 900 "Elsewhere.cs"
        // Caller information here gives the file as Elsewhere.cs, which is not where the class
        // lives.
        Log("Forms under a line directive");
#line default
        // An iterator's body runs only when it is enumerated, so without Sum its warning would not
        // be logged.
        Counted().Sum();
        // Blocks until the task ends, so its message is logged before All returns.
        Later().GetAwaiter().GetResult();
        new Point().Speak();
        Tree<int>.Leaf<string>.Speak();
    }

    private static IEnumerable<int> Counted()
    {
        LogWarning("Forms in an iterator");
        yield return 1;
    }

    private static async Task Later()
    {
        // Forces a real suspension, so the log call runs in the resumed part of the method.
        await Task.Yield();
        LogErrorFormat("{0} after an await", "Forms");
    }

    private static int Run(Action action)
    {
        action();
        return 0;
    }
}

public static class Box<T>
{
    public static void Put<U>(U item) => Log($"Box generic {typeof(T).Name} {item}");
}

public sealed class Primary(int number)
{
    /// <summary>
    /// Take exists to put a log call inside a property initializer, which has no method body of its
    /// own.
    /// </summary>
    public int Value { get; } = Take(() => Velk.MyLogger.Log("Primary initializer"), number);

    private static int Take(Action action, int number)
    {
        action();
        return number;
    }
}

file static class Hidden
{
    public static void Speak() => LogWarningFormat("{0} file type", "Hidden");
}

public static class Extended
{
    extension(string who)
    {
        public bool Heard
        {
            get
            {
                LogFormat("{0} in an extension block's property", who);
                return true;
            }
        }

        public void Say() => LogWarning($"{who} in an extension block");
    }
}

public readonly struct Point
{
    public void Speak() => Log("Point struct");
}

public static class Tree<T>
{
    public static class Leaf<U>
    {
        public static void Speak() => LogWarning($"Leaf nested generic {typeof(T).Name} {typeof(U).Name}");
    }
}
