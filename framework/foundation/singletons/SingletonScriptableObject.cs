namespace Velk;

/// <summary>One shared data asset: the resource named like its class, or an empty one, never saved, when there is none.</summary>
public class SingletonScriptableObject<T> where T : class, new()
{
    private static T? instance;

    static SingletonScriptableObject() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance is null or IDestroyable { IsDestroyed: true }
        ? instance = Resources.Find<T>(typeof(T).Name) ?? CreateEmpty()
        : instance;

    private static T CreateEmpty()
    {
        Log.Info($"Creating Resources/{typeof(T).Name}.asset");
        return new T();
    }
}
