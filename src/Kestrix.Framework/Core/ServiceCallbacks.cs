namespace Kestrix;

/// <summary>The subscribers to one kind of registry change, by service interface.</summary>
internal sealed class ServiceCallbacks
{
    private readonly Dictionary<Type, List<Action<object>?>> byInterface = [];

    public void Add(Type type, Action<object>? callback)
    {
        byInterface.TryAdd(type, []);
        byInterface[type].Add(callback);
    }

    public void Remove(Type type, Action<object> callback) => byInterface.GetValueOrDefault(type)?.Remove(callback);

    public void Drop(Type type) => byInterface.Remove(type);

    public void Clear() => byInterface.Clear();

    /// <summary>Newest first, over a copy, since a callback may unsubscribe. A failure is logged.</summary>
    public void Run(Type type, object service)
    {
        foreach (var callback in Enumerable.Reverse(byInterface.GetValueOrDefault(type, []).ToArray()))
        {
            Guard.Raise(callback, service);
        }
    }
}
