/*
 * Logs from a lambda that runs at once, and Scattered must still be the class named.
 */
using Velk;

namespace LoggerNames;

public static partial class Scattered
{
    public static void There() => new Action(() => MyLogger.LogWarning("Scattered there"))();
}
