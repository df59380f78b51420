/// <summary>
/// A game object that outlives scene loads. The first instance stays until the game quits; a later one destroys its own object.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    static PersistentSingleton() => ProcessState.OnReset(() => Instance = null!);

    /// <summary>Null before the first is created and after the quit notice.</summary>
    public static T Instance { get; set; } = null!;

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        Object.KeepAcrossScenes();
        OnSingletonAwake();
    }

    /// <summary>The creation hook of the one instance.</summary>
    protected virtual void OnSingletonAwake() { }

    protected override void OnQuit() => Instance = null!;
}
