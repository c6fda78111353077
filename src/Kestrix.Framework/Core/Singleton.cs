namespace Kestrix;

/// <summary>Base of a plain class with one instance for the run, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    static Singleton() => StaticState.ResetOnStop(() => instance = null);

    public static T Instance => instance ??= new T();
}
