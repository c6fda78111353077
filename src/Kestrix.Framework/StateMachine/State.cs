namespace Kestrix;

/// <summary>A state of a machine, which it joins when it is made. It may hold a machine of sub-states.</summary>
public class State<TState, TTrigger>
    : LinkedNode<
        StateMachine<TState, TTrigger>,
        State<TState, TTrigger>,
        StateConnection<TState, TTrigger>,
        StateConnectionContext<TTrigger>
    >
    where TTrigger : notnull
{
    private readonly Dictionary<TTrigger, StateConnection<TState, TTrigger>> outboundConnectionsLookup = [];

    public State(TState name, StateMachine<TState, TTrigger>? owner, bool isAnyState = false)
        : base(null)
    {
        (Name, IsAnyState) = (name, isAnyState);
        OnConnectionAdd += connection => outboundConnectionsLookup[connection.Trigger] = connection;
        OnConnectionRemove += connection =>
        {
            if (GetOutboundConnection(connection.Trigger) == connection)
            {
                outboundConnectionsLookup.Remove(connection.Trigger);
            }
        };

        // Last, so that the machine's listeners see a state that has its name.
        owner?.Add(this);
    }

    public event Action<object?>? OnStateEnterEvent;
    public event Action<object?>? OnStateUpdateEvent;
    public event Action<object?>? OnStateExitEvent;

    public TState Name { get; }

    public bool IsAnyState { get; }

    /// <summary>
    /// Adds a transition, or marks the target's transition back here as bidirectional when that has the same trigger.
    /// Logs a refusal and gives null.
    /// </summary>
    public StateConnection<TState, TTrigger>? ConnectTo(
        State<TState, TTrigger> targetState,
        TTrigger trigger,
        NodeConnectionDirection direction = NodeConnectionDirection.Unidirectional
    )
    {
        var reverse = targetState.GetOutboundConnection(trigger) is { } back && back.To == this ? back : null;
        var refusal = targetState switch
        {
            { HasSubGraph: true } => "You cant connect to a state with sub graph",
            { IsAnyState: true } => "You cant connect to a Any State",
            _ when Owner is null || targetState.Owner is null =>
                "Unable to verify that states are from the same family.",
            _ when Owner.GraphHierarchy[0] != targetState.Owner.GraphHierarchy[0] =>
                "A state cannot connect to another state that is not in the same state machine family.",
            _ when outboundConnectionsLookup.ContainsKey(trigger) =>
                "A state cannot have multiple outbound transitions with the same trigger.",
            _ when reverse is { IsBidirectional: true } =>
                "Trigger is already registered as outbound transition and as inbound transition.",
            _ => null,
        };
        if (refusal is not null)
        {
            Log.Info($"[State:ConnectTo] -> {refusal}");
            return null;
        }

        reverse?.Direction = NodeConnectionDirection.Bidirectional;
        return reverse ?? ConnectTo(targetState, new StateConnectionContext<TTrigger>(trigger), direction, weight: 0);
    }

    /// <summary>The new machine takes its names from the one that this state belongs to.</summary>
    public StateMachine<TState, TTrigger> CreateSubStateMachine()
    {
        var owner = Owner ?? throw new InvalidOperationException($"The state {Name} belongs to no machine.");
        return new StateMachine<TState, TTrigger>(owner.Name, owner.AnyState.Name, this);
    }

    public StateConnection<TState, TTrigger>? GetOutboundConnection(TTrigger trigger) =>
        outboundConnectionsLookup.GetValueOrDefault(trigger);

    /// <summary>The innermost state that is, or encloses, both this one and the other.</summary>
    public State<TState, TTrigger>? FindNearestAncestor(State<TState, TTrigger> other) =>
        NodeHierarchy.Intersect(other.NodeHierarchy).LastOrDefault();

    public void InvokeOnStateEnter(object? arg)
    {
        OnStateEnter(arg);
        OnStateEnterEvent?.Invoke(arg);
    }

    public void InvokeOnStateUpdate(object? arg)
    {
        OnStateUpdate(arg);
        OnStateUpdateEvent?.Invoke(arg);
    }

    public void InvokeOnStateExit(object? arg)
    {
        OnStateExit(arg);
        OnStateExitEvent?.Invoke(arg);
    }

    public override string ToString() => $"{base.ToString()}, Name {Name}";

    protected virtual void OnStateEnter(object? arg) { }

    protected virtual void OnStateUpdate(object? arg) { }

    protected virtual void OnStateExit(object? arg) { }
}
