/*
 * Moves between nested states by leaving the current one up to the nearest state shared with the
 * target, then entering down to the target. Triggers end in Transit, which records a new history
 * entry, while MoveBack and MoveForward end in MoveTo, which only shifts the position within the
 * entries. Both use ExitTowards and Enter around the change of position, so exit hooks still see
 * the old current state and enter hooks see the new one.
 */
namespace Kestrix;

/// <summary>
/// A hierarchical state machine with a history that can be walked back and forth. The machine that was started tracks
/// the current state of its whole family. A transition fires only from its <c>From</c> state, while that is current.
/// </summary>
public class StateMachine<TState, TTrigger>
    : LinkedGraph<
        StateMachine<TState, TTrigger>,
        State<TState, TTrigger>,
        StateConnection<TState, TTrigger>,
        StateConnectionContext<TTrigger>
    >
    where TTrigger : notnull
{
    /// <summary>
    /// One below the first index, so that the increment in Transit puts the first entry at 0.
    /// </summary>
    private const int NotRunning = -1;

    private readonly List<StateLog<TState, TTrigger>> history = [];
    /// <summary>
    /// Index in the history of the current state. Entries after it are those that MoveForward can
    /// still reach.
    /// </summary>
    private int current = NotRunning;

    /// <param name="state">The state that holds this machine; null for a top machine.</param>
    public StateMachine(string name, TState anyStateName, State<TState, TTrigger>? state = null)
        : base(state)
    {
        Name = name;
        // The new state adds itself to this machine from its constructor, so AnyState is still
        // null while Add runs for it.
        AnyState = new State<TState, TTrigger>(anyStateName, this, isAnyState: true);
    }

    /// <summary>Raised after each hook of a state, except those of <see cref="Stop"/>.</summary>
    public event Action<State<TState, TTrigger>, StateEventType, object?>? OnStateMachineTransit;

    public string Name { get; }

    public State<TState, TTrigger> AnyState { get; }

    public bool IsStarted => current != NotRunning;

    public State<TState, TTrigger>? CurrentState => IsStarted ? history[current].State : null;

    public void Start(object? param = null)
    {
        if (IsStarted)
        {
            Log.Error("[StateMachine:Start] -> State machine is already running.");
        }
        else if (Count == 0 || StartOrRootNode is null)
        {
            Log.Error("[StateMachine:Start] -> Unable to start because there are no states.");
        }
        else
        {
            // Starting is a transition without a connection: nothing is left, and the entry
            // becomes the first in the history.
            TransitTo(StartOrRootNode, param);
        }
    }

    public void Stop(object? param = null)
    {
        if (CurrentState is null)
        {
            Log.Error("[StateMachine:Start] -> State machine is not running.");
            return;
        }

        // The hierarchy runs from the outermost state inwards, so it is reversed to leave inner
        // states before those that enclose them. The history is cleared only afterwards, which
        // keeps CurrentState valid during the hooks.
        foreach (var state in CurrentState.NodeHierarchy.Reverse())
        {
            state.InvokeOnStateExit(param);
        }

        history.Clear();
        current = NotRunning;
    }

    public void Update(object? arg = null)
    {
        if (CurrentState is { } state)
        {
            // Only the innermost current state is updated; the states that enclose it get no call.
            state.InvokeOnStateUpdate(arg);
            OnStateMachineTransit?.Invoke(state, StateEventType.Update, arg);
        }
    }

    public void Trigger(TTrigger triggerName, object? arg = null)
    {
        if (!CanTrigger())
        {
            return;
        }

        // Looks only at the current state's own connections, not at those of enclosing states or
        // of AnyState.
        if (CurrentState?.GetOutboundConnection(triggerName) is { } connection)
        {
            Trigger(connection, arg);
        }
        else
        {
            Log.Info($"[StateMachine:GetDestination] -> Trigger name {triggerName} not found.");
        }
    }

    public void Trigger(StateConnection<TState, TTrigger> connection, object? arg = null)
    {
        if (CanTrigger())
        {
            Transit(connection, connection.To, arg);
        }
    }

    /// <summary>Goes to the target, which replaces whatever lay ahead in the history.</summary>
    public void Transit(
        StateConnection<TState, TTrigger>? connection,
        State<TState, TTrigger> targetState,
        object? arg = null
    )
    {
        // A null connection skips this check, which is how TransitTo can reach a state from
        // anywhere, even before the start.
        if (connection is not null && connection.From != CurrentState)
        {
            Log.Error("[StateMachine:Transit()] -> Trigger from state is not current state.");
            return;
        }

        var ancestor = ExitTowards(targetState, arg);
        current++;
        // Drops the entries ahead before adding the new one. With A, B, C in the history and B
        // current at index 1, going to D makes current 2, removes C and leaves A, B, D.
        history.RemoveRange(current, history.Count - current);
        history.Add(new(targetState, connection, arg));
        Enter(targetState, ancestor, arg);
    }

    public void TransitTo(State<TState, TTrigger> targetState, object? arg = null) => Transit(null, targetState, arg);

    /// <summary>
    /// At the first entry this asks for index -1, which MoveTo ignores.
    /// </summary>
    public void MoveBack() => MoveTo(current - 1);

    public void MoveForward() => MoveTo(current + 1);

    public void DestroyState(State<TState, TTrigger> state)
    {
        Array.ForEach(state.AllConnections, connection => connection.Disconnect());
        Remove(state);
    }

    /// <summary>The first ordinary state takes over from the any-state as the start state.</summary>
    public override void Add(State<TState, TTrigger> node)
    {
        // Cleared before the base call, so that the base finds no start state when the node
        // arrives. Adding a node that is already here leaves the start as it is.
        if (startOrRootNode == AnyState && !Contains(node))
        {
            startOrRootNode = null;
        }

        base.Add(node);
    }

    public override StateConnection<TState, TTrigger> CreateConnection(
        State<TState, TTrigger> from,
        State<TState, TTrigger> to,
        StateConnectionContext<TTrigger> context,
        NodeConnectionDirection direction,
        float weight
    ) => new(from, to, context, direction, weight);

    public override string ToString() => $"{base.ToString()}, Name: {Name}";

    /// <summary>
    /// The path from just below the ancestor down to the given state, outermost first. It is empty
    /// when there is no such state, as on the first start, or when the state is the ancestor
    /// itself.
    /// </summary>
    private static State<TState, TTrigger>[] StatesBelow(
        State<TState, TTrigger>? ancestor,
        State<TState, TTrigger>? downTo
    ) => downTo is null || downTo == ancestor ? [] : downTo.GetHierarchyFromNode(ancestor);

    private bool CanTrigger()
    {
        if (!IsStarted)
        {
            Log.Info("[StateMachine:Trigger] -> Was not started");
        }

        return IsStarted;
    }

    private void MoveTo(int index)
    {
        if (index < 0 || index >= history.Count)
        {
            return;
        }

        // The argument recorded with the entry is handed to the hooks again, on leaving as well as
        // on entering.
        var (state, _, arg) = history[index];
        var ancestor = ExitTowards(state, arg);
        current = index;
        Enter(state, ancestor, arg);
    }

    /// <summary>Returns the innermost state that stays entered. A state that goes to itself is left first.</summary>
    private State<TState, TTrigger>? ExitTowards(State<TState, TTrigger> target, object? arg)
    {
        // From A1 inside A to its sibling A2 the ancestor is A, so only A1 is left and A2 entered.
        // From A1 to A itself the ancestor is again A, so A1 is left and nothing is entered. A
        // state going to itself would be its own ancestor and run no hooks, so its enclosing state
        // is taken instead, or null at the top.
        var ancestor = CurrentState == target ? target.Owner?.ParentNode : CurrentState?.FindNearestAncestor(target);
        foreach (var state in StatesBelow(ancestor, downTo: CurrentState).Reverse())
        {
            state.InvokeOnStateExit(arg);
            OnStateMachineTransit?.Invoke(state, StateEventType.Exit, arg);
        }

        return ancestor;
    }

    private void Enter(State<TState, TTrigger> target, State<TState, TTrigger>? ancestor, object? arg)
    {
        // Outer states are entered before inner ones, the reverse of the order of leaving.
        foreach (var state in StatesBelow(ancestor, downTo: target))
        {
            state.InvokeOnStateEnter(arg);
            OnStateMachineTransit?.Invoke(state, StateEventType.Enter, arg);
        }
    }
}
