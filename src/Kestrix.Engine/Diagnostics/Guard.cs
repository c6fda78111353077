namespace Kestrix.Engine;

/// <summary>Calls game code from the engine: what it throws is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Raises an event so that one failing handler does not silence the others.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run(handler, static action => action());
        }
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Run(argument, handler);
        }
    }
}
