using System.Runtime.CompilerServices;
using Velk;

namespace LoggerNames;

public static class Outer
{
    // Enough rounds for the runtime to compile the hot places again, optimised.
    public const int Rounds = 200;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Speak() => MyLogger.LogWarning("Outer speaks");

    public sealed class Inner
    {
        private static readonly Action s_fromField = () => MyLogger.Log("Inner from a field");

        private static int s_work;

        static Inner() => MyLogger.Log("Inner static constructor");

        public int Property
        {
            get
            {
                MyLogger.LogErrorIf(s_work < 0, "Inner never");
                MyLogger.LogIf(s_work >= 0, "Inner property");
                return s_work;
            }
        }

        // The log is this method's last act, so optimised code may leave by a tail call.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void SpeakLast()
        {
            s_work++;
            MyLogger.Log("Inner last act");
        }

        // Small enough for the runtime to fold into its caller.
        public static void Small() => MyLogger.LogError("Inner small");

        public static void FromField() => s_fromField();

        public static void Formatted() => MyLogger.LogFormat("Inner formatted {0}", s_work > 0);

        public static void WarnFormatted(string what) => MyLogger.LogWarningFormat("{0} {1}", "Inner", what);

        public static void Local()
        {
            Say();

            static void Say() => MyLogger.Log("Inner local function");
        }
    }
}

public static class Pair<T>
{
    public static void Speak() => MyLogger.Log($"Pair generic {typeof(T).Name}");
}

public sealed record Note(string Text)
{
    public void Speak() => MyLogger.LogErrorFormat("{0}", Text);
}
