namespace Kestrix;

/// <summary>One entry of a machine's history.</summary>
/// <param name="Connection">Null when the state was entered without a transition.</param>
public readonly record struct StateLog<TState, TTrigger>(
    State<TState, TTrigger> State,
    StateConnection<TState, TTrigger>? Connection,
    object? Arg
)
    where TTrigger : notnull;
