namespace Kestrix;

/// <summary>Tells which pool a scene object belongs to.</summary>
public sealed class GameObjectPoolReference : Component, IPoolable
{
    public int PrefabID;

    public void OnConstruct() { }

    public void OnCreate() { }

    public void OnRecycle() { }
}
