namespace Kestrix;

/// <summary>A pooled component that hears of every take, once its object is active and placed.</summary>
public interface IPoolableGameObject : IPoolable
{
    void OnConstruct(Vector3 position, Quaternion rotation, Transform? parent);

    void OnCreate(Vector3 position, Quaternion rotation, Transform? parent);
}
