namespace Kestrix;

using System.Diagnostics.CodeAnalysis;

/// <summary>The registry through which services find each other: at most one service for each interface.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, object> servicesTable = [];
    private static readonly ServiceCallbacks onRegisterCallbacks = new();
    private static readonly ServiceCallbacks onUnregisterCallbacks = new();

    static ServiceLocator() =>
        StaticState.ResetOnStop(() =>
        {
            servicesTable.Clear();
            onRegisterCallbacks.Clear();
            onUnregisterCallbacks.Clear();
        });

    /// <exception cref="InvalidOperationException">No service, no interface, or a second registration.</exception>
    public static void Register<T>(T? service)
        where T : class
    {
        if (service is null)
        {
            throw new InvalidOperationException("[ServiceLocator] -> You cant register a null instance");
        }

        if (!typeof(T).IsInterface)
        {
            throw new InvalidOperationException("[ServiceLocator] -> You can only register service interfaces");
        }

        if (!servicesTable.TryAdd(typeof(T), service))
        {
            throw new InvalidOperationException($"[ServiceLocator] -> {typeof(T).Name} is already registered.");
        }

        onRegisterCallbacks.Run(typeof(T), service);
    }

    /// <summary>Logs a warning on a miss; <see cref="IsServiceReady{T}"/> asks quietly.</summary>
    public static T? GetService<T>()
        where T : class
    {
        if (!servicesTable.TryGetValue(typeof(T), out var service))
        {
            Log.Warning($"[ServiceLocator] Failed to get service of type \"{typeof(T).Name}\"");
        }

        return (T?)service;
    }

    /// <inheritdoc cref="GetService{T}"/>
    public static bool TryGetService<T>([NotNullWhen(true)] out T? service)
        where T : class => (service = GetService<T>()) is not null;

    public static bool IsServiceReady<T>()
        where T : class => servicesTable.ContainsKey(typeof(T));

    /// <summary>Removes the service together with every subscription for its interface.</summary>
    public static void UnRegister<T>(bool autoDispose)
        where T : class
    {
        if (!servicesTable.TryGetValue(typeof(T), out var service))
        {
            return;
        }

        onUnregisterCallbacks.Run(typeof(T), service);
        if (autoDispose && service is IDisposable disposable)
        {
            disposable.Dispose();
        }

        servicesTable.Remove(typeof(T));
        onRegisterCallbacks.Drop(typeof(T));
        onUnregisterCallbacks.Drop(typeof(T));
    }

    /// <summary>Hears of later registrations only. The newest subscriber runs first.</summary>
    public static void SubscribeRegisterFor<T>(Action<object> callback)
        where T : class => onRegisterCallbacks.Add(typeof(T), callback);

    public static void UnsubscribeRegisterFor<T>(Action<object> callback)
        where T : class => onRegisterCallbacks.Remove(typeof(T), callback);

    /// <summary>Hears of the removal while the service is still registered. The newest subscriber runs first.</summary>
    public static void SubscribeUnregisterFor<T>(Action<object> callback)
        where T : class => onUnregisterCallbacks.Add(typeof(T), callback);

    public static void UnsubscribeUnregisterFor<T>(Action<object> callback)
        where T : class => onUnregisterCallbacks.Remove(typeof(T), callback);
}
