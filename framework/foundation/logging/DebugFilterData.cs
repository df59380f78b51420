namespace Velk;

/// <summary>
/// What each class and method has logged, and the switches that silence them, for a debugging view to read and edit.
/// </summary>
public static class DebugFilterData
{
    static DebugFilterData() => ProcessState.OnReset(() =>
    {
        ClearAll();
        IsCollapsed = false;
    });

    /// <summary>By class name, then by method name.</summary>
    public static Dictionary<string, Dictionary<string, LogStats>> TreeData { get; } = [];

    public static Dictionary<string, bool> ClassStates { get; } = [];

    public static bool IsCollapsed { get; set; }

    /// <summary>Records a message and answers whether its caller may print.</summary>
    public static bool RegisterAndCheck(string className, string methodName, string msg, string level, string file, int line)
    {
        if (!TreeData.TryGetValue(className, out var methods))
        {
            TreeData[className] = methods = [];
            ClassStates[className] = true;
        }

        if (!methods.TryGetValue(methodName, out var stats))
        {
            methods[methodName] = stats = new LogStats();
        }

        stats.FileName = file;
        stats.LineNumber = line;
        stats.AddEntry(new LogEntry(msg, level, file, line));
        return ClassStates.GetValueOrDefault(className, true) && stats.Enabled;
    }

    public static void ClearAll()
    {
        TreeData.Clear();
        ClassStates.Clear();
    }

    public static void ClearClass(string cls) => TreeData.Remove(cls);

    public static void ClearMethod(string cls, string meth) => TreeData.GetValueOrDefault(cls)?.Remove(meth);
}
