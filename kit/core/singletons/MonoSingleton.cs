/// <summary>A component with one instance that lives as long as its scene. The last one created wins.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? _instance;

    static MonoSingleton() => ProcessState.OnReset(() => _instance = null);

    /// <summary>
    /// Null before the first is created and destroyed after its scene: where either can be, ask <see cref="HasInstance"/>.
    /// </summary>
    public static T Instance => _instance!;

    public static bool HasInstance => _instance.IsAlive();

    protected override void OnCreated() => _instance = (T)this;
}
