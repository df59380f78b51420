namespace Velk;

public partial class Main
{
    private const string InvalidComponentMessage = "Game Framework component is invalid.";

    /// <summary>At most one component per exact class, in the order of registration. It outlives any one root.</summary>
    public static GameFrameworkLinkedList<GameFrameworkComponent> SGameFrameworkComponents { get; } = new();

    /// <summary>The earlier component of a class stays; a later one is refused.</summary>
    public static void Register(GameFrameworkComponent? component)
    {
        if (!component.IsAlive())
        {
            MyLogger.Log(InvalidComponentMessage);
        }
        else if (GetModule(component.GetType()) is not null)
        {
            MyLogger.Log($"Game Framework component type {component.GetType().FullName} is already exist.");
        }
        else
        {
            SGameFrameworkComponents.AddLast(component);
        }
    }

    /// <summary>
    /// Removes the component's own entry. A refused component has none, so its end leaves the registered one of its class.
    /// </summary>
    public static void UnRegister(GameFrameworkComponent? component)
    {
        if (!component.IsAlive())
        {
            MyLogger.Log(InvalidComponentMessage);
        }
        else
        {
            SGameFrameworkComponents.Remove(component);
        }
    }

    /// <inheritdoc cref="GetModule(Type)"/>
    public static T? GetModule<T>() where T : GameFrameworkComponent => (T?)GetModule(typeof(T));

    /// <summary>By exact class: a base class finds nothing.</summary>
    public static GameFrameworkComponent? GetModule(Type type) =>
        SGameFrameworkComponents.FirstOrDefault(component => component.GetType() == type);

    /// <summary>By the class's full or short name.</summary>
    public static GameFrameworkComponent? GetModule(string typeName) =>
        SGameFrameworkComponents.FirstOrDefault(each => each.GetType().FullName == typeName || each.GetType().Name == typeName);

    /// <summary>Empties the registry. The components, the root and the module properties stay as they are.</summary>
    public static void Shutdown(ShutdownType shutdownType)
    {
        MyLogger.Log($"Shutdown Game Framework ({shutdownType})...");
        SGameFrameworkComponents.Clear();
        if (shutdownType == ShutdownType.Quit)
        {
            Application.Quit();
        }
        else if (shutdownType == ShutdownType.Restart)
        {
            Scenes.Load(Scenes.Active.Index);
        }
    }
}
