namespace Drovik.Core;

using Kestrix;

public static class Services
{
    /// <summary>A service that the order of the start-up steps guarantees to be registered.</summary>
    public static T Require<T>()
        where T : class =>
        ServiceLocator.GetService<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");
}
