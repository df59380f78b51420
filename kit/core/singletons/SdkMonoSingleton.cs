/// <summary>
/// A service that outlives scene loads. The first instance stays; a later one destroys its own object and does nothing else.
/// </summary>
public abstract class SdkMonoSingleton<T> : Component where T : SdkMonoSingleton<T>
{
    private static T? _instance;

    static SdkMonoSingleton() => ProcessState.OnReset(() => _instance = null);

    /// <summary>Null before the first is created: where that can be, ask <see cref="HasInstance"/>.</summary>
    public static T Instance => _instance!;

    public static bool HasInstance => _instance.IsAlive();

    protected sealed override void OnCreated()
    {
        if (HasInstance)
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        Object.KeepAcrossScenes();
        OnInstanceCreated();
    }

    /// <summary>The creation hook of the one instance.</summary>
    protected virtual void OnInstanceCreated() { }
}
