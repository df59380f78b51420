namespace Velk;

/// <summary>How one module is made, and how it gets into its property of <see cref="Main"/>.</summary>
internal sealed record ModuleFactory(Type Class, Func<Component> Create, Action<Component?> Assign)
{
    public static ModuleFactory Of<T>(Action<T?> assign) where T : GameFrameworkComponent, new() =>
        new(typeof(T), () => new T(), module => assign((T?)module));
}
