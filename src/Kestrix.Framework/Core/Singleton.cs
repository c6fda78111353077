namespace Kestrix;

/// <summary>Base of a plain class with one instance for the run, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    static Singleton() => StaticState.ResetOnStop(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
