namespace Velk;

/// <summary>Which modules a root builds, and of which classes.</summary>
public sealed class MainModules(ModuleType modules = ModuleType.None)
{
    /// <summary>A label for people; nothing reads it.</summary>
    public string title = "";

    /// <summary>Classes by flag name. An entry made before the root is created puts another class in a module's place.</summary>
    public readonly Dictionary<string, Type> componentTypeCache = [];

    private ModuleType _modules = modules;

    public ModuleType Modules => _modules;

    public void EnableAllModule()
    {
        _modules = ~ModuleType.None;
        Log.Info("✅ All modules have been selected.");
    }

    public void DisableAllModule()
    {
        _modules = ModuleType.None;
        Log.Info("❌ All modules have been deselected.");
    }

    /// <summary>The module class of a flag's name, or null when the framework has none.</summary>
    public Type? GetComponentType(string moduleName)
    {
        if (!componentTypeCache.ContainsKey(moduleName) && Main.FindModuleClass(moduleName) is { } found)
        {
            componentTypeCache[moduleName] = found;
        }

        return componentTypeCache.GetValueOrDefault(moduleName);
    }
}
