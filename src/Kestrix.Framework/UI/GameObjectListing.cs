namespace Kestrix.UI;

/// <summary>Rows made from one template, one for each item. Rows are never reused.</summary>
public class GameObjectListing<TGameObject, TData>
    where TGameObject : Component, GameObjectListing<TGameObject, TData>.IListingItem
{
    public Func<TData[]>? DataProvider;
    public bool AutoDestroyAllBeforeAdd = true;
    public List<TGameObject> Listing = [];
    public Transform Parent = null!;
    public TGameObject Prefab = null!;

    public GameObjectListing() { }

    public GameObjectListing(TGameObject prefab, Transform parent, Func<TData[]>? dataProvider) =>
        (Prefab, Parent, DataProvider) = (prefab, parent, dataProvider);

    /// <summary>Raised for each row just before it is destroyed.</summary>
    public event Action<TGameObject>? OnPreDestroy;

    public interface IListingItem
    {
        void Init(TData item);
    }

    /// <summary>Lists what <see cref="DataProvider"/> gives; null when there is no provider.</summary>
    public virtual List<TGameObject>? Generate() => DataProvider is null ? null : GenerateList(DataProvider());

    public virtual List<TGameObject> GenerateList(IEnumerable<TData> itens, Predicate<TData>? filter = null)
    {
        if (AutoDestroyAllBeforeAdd)
        {
            DestroyAll();
        }

        foreach (var item in itens)
        {
            if (filter?.Invoke(item) ?? true)
            {
                CreateGameObject(item);
            }
        }

        return Listing;
    }

    public virtual void DestroyAll()
    {
        foreach (var row in Listing.Where(row => row.Exists()))
        {
            OnPreDestroy?.Invoke(row);
            row.SceneObject.Destroy();
        }

        Listing.Clear();
    }

    protected virtual TGameObject CreateGameObject(TData item)
    {
        var row = InstantiateFromPrefab(item, Prefab);
        Listing.Add(row);

        // A new instance has its template's local pose, and keeps it under the parent.
        row.Transform.SetParent(Parent, keepWorldPose: false);
        row.Init(item);
        return row;
    }

    protected virtual TGameObject InstantiateFromPrefab(TData item, TGameObject prefab) => Template.Instantiate(Prefab);
}
