namespace Kestrix;

/// <summary>A pool of any kind of instance.</summary>
public abstract class PoolObject
{
    static PoolObject() => StaticState.ResetOnStop(AllPools.Clear);

    protected PoolObject() => AllPools.Add(this);

    /// <summary>In the order of creation.</summary>
    public static List<PoolObject> AllPools { get; } = [];

    /// <summary>Whether the pool makes a new instance when it has no inactive one.</summary>
    public bool CanAutoGenerateInstances { get; set; }

    public abstract object? Create();

    public abstract void Recycle(object? instance);

    public abstract void RecycleAllActive();

    public abstract void Clear();

    public abstract void AddInstance(object instance);
}
