namespace Velk;

/// <summary>One shared plain object, made on first use.</summary>
public class SingletonData<T> where T : class, new()
{
    private static T? instance;

    static SingletonData() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance ??= new T();
}
