/*
 * Ties a trigger to a pair of states by carrying it as the context of a graph connection.
 * StateMachine.CreateConnection makes these, and State files them by Trigger to find the way out
 * of a state.
 */
namespace Kestrix;

/// <summary>A transition between two states, labelled with its trigger.</summary>
public sealed class StateConnection<TState, TTrigger>(
    State<TState, TTrigger> from,
    State<TState, TTrigger> to,
    StateConnectionContext<TTrigger> context,
    NodeConnectionDirection direction,
    float weight
)
    : NodeConnection<
        StateMachine<TState, TTrigger>,
        State<TState, TTrigger>,
        StateConnection<TState, TTrigger>,
        StateConnectionContext<TTrigger>
    >(from, to, context, direction, weight)
    where TTrigger : notnull
{
    /// <summary>
    /// Wraps the bare trigger in a context and leaves the rest to the primary constructor.
    /// </summary>
    public StateConnection(
        TTrigger trigger,
        State<TState, TTrigger> from,
        State<TState, TTrigger> to,
        NodeConnectionDirection direction,
        float weight
    )
        : this(from, to, new StateConnectionContext<TTrigger>(trigger), direction, weight) { }

    public TTrigger Trigger => Context.Trigger;

    public override string ToString() => $"{base.ToString()}, Trigger {Trigger}";
}

public readonly record struct StateConnectionContext<TTrigger>(TTrigger Trigger);
