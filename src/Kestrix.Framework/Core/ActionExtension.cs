/*
 * Wraps an action and its arguments in one parameterless call and hands it to LifecycleFacade to
 * run later. Each overload only supplies a lambda that applies its arguments; the null check and
 * the queueing are shared in Queue.
 */
namespace Kestrix;

/// <summary>Queues a call for the main thread's next update. An unset action queues nothing.</summary>
public static class ActionExtension
{
    public static void FireInMainThread(this Action? action) => Queue(action, call => call());

    public static void FireInMainThread<T1>(this Action<T1>? action, T1 a) => Queue(action, call => call(a));

    public static void FireInMainThread<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) =>
        Queue(action, call => call(a, b));

    public static void FireInMainThread<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) =>
        Queue(action, call => call(a, b, c));

    public static void FireInMainThread<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        Queue(action, call => call(a, b, c, d));

    public static void FireInMainThread<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e
    ) => Queue(action, call => call(a, b, c, d, e));

    /// <summary>
    /// Being generic over the delegate type lets one method serve every arity, with invoke knowing
    /// how to call it.
    /// </summary>
    private static void Queue<TAction>(TAction? action, Action<TAction> invoke)
        where TAction : Delegate
    {
        // An unset action returns before LifecycleFacade.Instance is touched.
        if (action is not null)
        {
            // The closure holds the delegate and arguments as they were when queued, so handlers
            // added to the caller's event afterwards are not called by it.
            LifecycleFacade.Instance.Execute(() => invoke(action));
        }
    }
}
