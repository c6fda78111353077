namespace Kestrix;

using System.Diagnostics.CodeAnalysis;

/// <summary>The front of all pools: one for each template, and one for each plain class.</summary>
public static class Pool
{
    private static readonly Dictionary<int, PoolGameObject> GameObjectPools = [];

    static Pool() => StaticState.ResetOnStop(GameObjectPools.Clear);

    /// <summary>Takes an instance of a template, or of a component's template. It keeps its last world pose.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static T? Instantiate<T>(T? prefab, Transform? parent = null)
        where T : SceneElement => Take(prefab, parent, pose: null);

    /// <summary>Takes an instance and puts it at a world pose.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static T? Instantiate<T>(T? prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneElement => Take(prefab, parent, (position, rotation));

    /// <summary>Returns a scene object, or a component's, to its pool. One without a pool stays as it is.</summary>
    public static void Destroy(SceneElement? instance)
    {
        if (!instance.Exists())
        {
            Log.Error("[Pool:Destroy()] -> Instance cant be null.");
            return;
        }

        GetPool(ObjectOf(instance))?.Recycle(ObjectOf(instance));
    }

    public static T? Construct<T>()
        where T : class => TypedPool<T>().CreateAs(out _);

    public static void Dispose<T>(T? instance)
        where T : class => TypedPool<T>().Recycle(instance);

    /// <summary>Makes an existing object available in its pool, without deactivating it.</summary>
    public static void AddInstance<T>(T? instance)
        where T : class
    {
        if (IsMissing(instance))
        {
            Log.Error("[Pool:AddInstance()] -> Instance cant be null.");
        }
        else if (instance is SceneElement element)
        {
            CreateOrGetPool(ObjectOf(element)).AddInstance(ObjectOf(element));
        }
        else
        {
            TypedPool<T>().AddInstance(instance);
        }
    }

    public static void FillInstances<T>(IEnumerable<T> instances)
        where T : class
    {
        foreach (var instance in instances)
        {
            AddInstance(instance);
        }
    }

    public static void ClearPool<T>(T? instance)
        where T : class
    {
        if (IsMissing(instance))
        {
            Log.Error("[Pool:ClearPool()] -> Instance cant be null.");
        }
        else if (instance is not SceneElement element)
        {
            PoolObject<T>.Instance?.Clear();
        }
        else if (GameObjectPools.Remove(GetPrefabId(ObjectOf(element)), out var pool))
        {
            pool.Clear();
        }
    }

    public static void ClearAll()
    {
        PoolObject.AllPools.ForEach(pool => pool.Clear());
        PoolObject.AllPools.Clear();
        GameObjectPools.Clear();
    }

    public static PoolGameObject? GetPool(SceneObject? sceneObject)
    {
        if (!sceneObject.Exists())
        {
            Log.Error("[Pool:CreateOrGetPool()] -> GameObject cant be null.");
            return null;
        }

        return GameObjectPools.GetValueOrDefault(GetPrefabId(sceneObject));
    }

    /// <summary>The same number for a template and for every instance that a pool has made of it.</summary>
    public static int GetPrefabId(SceneObject sceneObject) =>
        sceneObject.Get<GameObjectPoolReference>()?.PrefabID ?? sceneObject.InstanceId;

    private static T? Take<T>(T? prefab, Transform? parent, (Vector3, Quaternion)? pose)
        where T : SceneElement
    {
        // A pool outlives its template, and serves for as long as it has instances to spare.
        if (prefab is null || (!prefab.Exists() && !GameObjectPools.ContainsKey(GetPrefabId(ObjectOf(prefab)))))
        {
            Log.Error("[Pool:Instantiate()] -> Prefab cant be null.");
            return null;
        }

        var instance = CreateOrGetPool(ObjectOf(prefab)).CreateAs(parent, pose, out _);
        return instance as T ?? instance?.Get<T>();
    }

    private static PoolGameObject CreateOrGetPool(SceneObject prefab)
    {
        var id = GetPrefabId(prefab);
        return GameObjectPools.GetValueOrDefault(id) ?? (GameObjectPools[id] = new PoolGameObject(prefab));
    }

    private static PoolObject<T> TypedPool<T>()
        where T : class => PoolObject<T>.Instance ?? new PoolObject<T>();

    private static SceneObject ObjectOf(SceneElement element) =>
        element as SceneObject ?? ((Component)element).SceneObject;

    private static bool IsMissing([NotNullWhen(false)] object? instance) =>
        instance is null || (instance is SceneElement element && !element.Exists());
}
