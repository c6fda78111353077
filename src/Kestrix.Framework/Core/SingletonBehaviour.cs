namespace Kestrix;

/// <summary>Base of a component with one reachable instance. Overrides of its two hooks call the base first.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static readonly SingletonBehaviourAttribute? Settings = typeof(T).GetAttribute<SingletonBehaviourAttribute>(
        inherit: true
    );
    private static T? instance;

    /// <summary>Destroys the scene objects of all other instances.</summary>
    public bool ForceSingleInstance;
    public bool IsPersistent;

    static SingletonBehaviour() => StaticState.ResetOnStop(() => instance = null);

    /// <summary>Null when the scene has none, unless the class asks to be created on demand.</summary>
    public static T? Instance => instance.Exists() ? instance : instance = FindOrCreate();

    protected override void WhenCreated() => Register();

    // Again at the start, because an instance that is created on demand gets its flags after its creation hook.
    protected override void WhenStarted() => Register();

    private static T? FindOrCreate()
    {
        if (Settings is not { AutoCreateIfNotExists: true })
        {
            return Scene.Find<T>();
        }

        var created = new SceneObject(typeof(T).Name).Add<T>();
        created.IsPersistent = Settings.IsPersistent;
        created.ForceSingleInstance = Settings.ForceSingleInstance;
        return created;
    }

    private void Register()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
        }

        if (ForceSingleInstance && Scene.FindAll<T>() is { Count: > 1 } all)
        {
            foreach (var duplicate in all.Where(other => other != instance))
            {
                duplicate.SceneObject.Destroy();
            }
        }

        SceneObject.IsPersistent |= IsPersistent;
    }
}
