using Velk;

namespace LoggerNames;

// A partial class over two files, neither named after it.
public static partial class Scattered
{
    public static void Here() => MyLogger.Log("Scattered here");
}
