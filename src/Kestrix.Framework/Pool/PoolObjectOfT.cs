namespace Kestrix;

/// <summary>Hands out the instance that was returned longest ago. Taking and returning take constant time.</summary>
public class PoolObject<T> : PoolObject
    where T : class
{
    // An instance keeps one node for life, which moves between the two lists.
    private readonly Dictionary<T, LinkedListNode<T>> nodes = new(ReferenceEqualityComparer.Instance);
    private readonly LinkedList<T> active = [];
    private readonly LinkedList<T> inactive = [];

    static PoolObject() => StaticState.ResetOnStop(() => Instance = null);

    public PoolObject()
    {
        Instance = this;
        CanAutoGenerateInstances = typeof(T).HasDefaultConstructor();
    }

    /// <summary>The pool of this type that was made last.</summary>
    public static PoolObject<T>? Instance { get; private set; }

    public IReadOnlyCollection<T> ActiveInstances => active;

    public IReadOnlyCollection<T> InactiveInstances => inactive;

    public List<T> AllActiveInstances => [.. active];

    public List<T> AllInactiveInstances => [.. inactive];

    public List<T> AllInstances => [.. active, .. inactive];

    public static void RecycleInstance(T? instance) => Instance?.Recycle(instance);

    public override object? Create() => CreateAs(out _);

    /// <summary>Null when the pool is empty and may not make an instance.</summary>
    public virtual T? CreateAs(out bool wasConstructed)
    {
        var instance = Take(out wasConstructed);
        if (instance is IPoolable poolable)
        {
            if (wasConstructed)
            {
                poolable.OnConstruct();
            }

            poolable.OnCreate();
        }

        return instance;
    }

    public override void Recycle(object? instance) => Recycle(instance as T);

    public virtual void Recycle(T? instance)
    {
        if (instance is null)
        {
            Log.Warning("[PoolObject:Recycle()] -> Instance cannot be null.");
        }
        else if (nodes.GetValueOrDefault(instance)?.List != active)
        {
            Log.Warning("[PoolObject:Recycle()] -> ActiveInstance does not contains the instance.");
        }
        else
        {
            MoveToEnd(inactive, instance);
            (instance as IPoolable)?.OnRecycle();
        }
    }

    /// <summary>From the last taken to the first.</summary>
    public override void RecycleAllActive()
    {
        foreach (var instance in active.Reverse().ToList())
        {
            Recycle(instance);
        }
    }

    public override void Clear()
    {
        nodes.Clear();
        active.Clear();
        inactive.Clear();
        Instance = null;
    }

    public override void AddInstance(object instance) => AddInstance((T)instance);

    /// <summary>Makes an existing object available, as it is and without any hook.</summary>
    public void AddInstance(T instance) => MoveToEnd(inactive, instance);

    public void FillInstances(IEnumerable<T> instances)
    {
        foreach (var instance in instances)
        {
            AddInstance(instance);
        }
    }

    protected virtual T NewObject() => Activator.CreateInstance<T>();

    private T? Take(out bool wasConstructed)
    {
        // A scene object can be destroyed behind the pool's back.
        while (inactive.First?.Value is SceneElement oldest && !oldest.Exists())
        {
            nodes.Remove(inactive.First.Value);
            inactive.RemoveFirst();
        }

        wasConstructed = inactive.Count == 0 && CanAutoGenerateInstances;
        var instance = wasConstructed ? NewObject() : inactive.First?.Value;
        if (instance is not null)
        {
            MoveToEnd(active, instance);
        }

        return instance;
    }

    private void MoveToEnd(LinkedList<T> list, T instance)
    {
        if (!nodes.TryGetValue(instance, out var node))
        {
            nodes[instance] = node = new LinkedListNode<T>(instance);
        }

        node.List?.Remove(node);
        list.AddLast(node);
    }
}
