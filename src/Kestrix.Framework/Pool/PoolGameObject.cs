/*
 * Pools clones of a scene template on top of the lists that the base class keeps. A take lets the
 * base pick or make an instance, then activates it, parents it, poses it and calls the hooks of
 * its components, in that order. A return deactivates and detaches the instance before its hooks
 * run, and only then does the base move it to the inactive list.
 */
namespace Kestrix;

/// <summary>The instances of one template. Those that wait in the pool are inactive and have no parent.</summary>
public sealed class PoolGameObject : PoolObject<SceneObject>
{
    private readonly SceneObject prefab;

    public PoolGameObject(SceneObject prefab)
    {
        this.prefab = prefab;
        // Replaces the base constructor's answer, which depends on a default constructor;
        // NewObject here clones the template instead.
        CanAutoGenerateInstances = true;
    }

    public override SceneObject? CreateAs(out bool wasConstructed) => CreateAs(null, null, out wasConstructed);

    /// <summary>Activates an instance, places it as far as asked, and then tells its components.</summary>
    public SceneObject? CreateAs(Transform? parent, (Vector3, Quaternion)? pose, out bool wasConstructed)
    {
        if (base.CreateAs(out wasConstructed) is not { } instance)
        {
            return null;
        }

        instance.IsActive = true;
        var transform = instance.Transform;
        // Without a parent nothing is changed: a recycled instance has none, while one put in by
        // AddInstance may still have its own.
        if (parent is not null)
        {
            transform.SetParent(parent);
        }

        // Set after the parent, so that the world pose holds under it.
        if (pose is { } worldPose)
        {
            (transform.Position, transform.Rotation) = worldPose;
        }

        // Read back from the transform, so that hooks get the actual placement even when no pose
        // was asked for.
        var placement = new Placement(transform.Position, transform.Rotation, transform.Parent);
        if (wasConstructed)
        {
            Tell<IPoolableGameObject>(instance, placement, Construct);
        }

        Tell<IPoolableGameObject>(instance, placement, Create);
        return instance;
    }

    public override void Recycle(SceneObject? instance)
    {
        // A destroyed instance skips the hooks, but the base still moves it from active to
        // inactive, and a later take drops it from the front.
        if (instance.Exists())
        {
            instance.IsActive = false;
            instance.Transform.SetParent(null);
            Tell<IPoolable>(instance, default, static (component, _) => component.OnRecycle());
        }

        base.Recycle(instance);
    }

    public override void Clear()
    {
        // Instances in use are destroyed too. The list is a copy, and each is checked when
        // reached, as destroying an earlier one may have taken it along.
        foreach (var instance in AllInstances.Where(instance => instance.Exists()))
        {
            instance.Destroy();
        }

        base.Clear();
    }

    protected override SceneObject NewObject()
    {
        // Reached only when no inactive instance is left, so a pool whose template is gone serves
        // its spares first.
        if (!prefab.Exists())
        {
            throw new InvalidOperationException("[PoolGameObject] -> Original prefab cannot be null.");
        }

        var instance = Template.Instantiate(prefab);
        // The new instance is not counted yet: the first gets # 0, and one made while three are
        // active gets # 3.
        instance.Name = $"{prefab.Name} # {ActiveInstances.Count + InactiveInstances.Count}";
        // Pool.GetPrefabId reads this number to find the way back to the pool.
        if (instance.Get<GameObjectPoolReference>() is null)
        {
            instance.Add(new GameObjectPoolReference { PrefabID = prefab.InstanceId });
        }

        return instance;
    }

    private static void Construct(IPoolableGameObject component, Placement at)
    {
        component.OnConstruct();
        component.OnConstruct(at.Position, at.Rotation, at.Parent);
    }

    private static void Create(IPoolableGameObject component, Placement at)
    {
        component.OnCreate();
        component.OnCreate(at.Position, at.Rotation, at.Parent);
    }

    private static void Tell<THooks>(SceneObject instance, Placement placement, Action<THooks, Placement> call)
    {
        // The count is read anew each round, so a hook may add components during the walk.
        for (var i = 0; i < instance.Components.Count; i++)
        {
            if (instance.Components[i] is THooks component)
            {
                call(component, placement);
            }
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Transform? Parent);
}
