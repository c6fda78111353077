namespace Kestrix.Systems.ScreenFlow;

/// <summary>A screen flow that shows the screen or popup of each state that a machine enters.</summary>
public class StateMachineScreenFlow<TState, TTrigger> : ScreenFlow
    where TTrigger : notnull
{
    /// <summary>A request that comes during a transition waits its turn instead of being dropped.</summary>
    public bool EnqueueStateTransition;

    private IReadOnlyDictionary<State<TState, TTrigger>, string>? stateMapping;

    public StateMachine<TState, TTrigger>? StateMachine { get; private set; }

    /// <summary>Null lets go of the machine. One that is replaced without that is still listened to.</summary>
    /// <param name="stateMapping">The registered name of each state that has a view.</param>
    public void SetStateMachine(
        StateMachine<TState, TTrigger>? stateMachine,
        IReadOnlyDictionary<State<TState, TTrigger>, string>? stateMapping
    )
    {
        if (stateMachine is null)
        {
            StateMachine?.OnStateMachineTransit -= ShowEnteredState;
            (StateMachine, this.stateMapping) = (null, null);
            return;
        }

        (StateMachine, this.stateMapping) = (stateMachine, stateMapping);
        stateMachine.OnStateMachineTransit += ShowEnteredState;
    }

    private void ShowEnteredState(State<TState, TTrigger> state, StateEventType eventType, object? args)
    {
        if (eventType == StateEventType.Enter && stateMapping?.GetValueOrDefault(state) is { } name)
        {
            SendTrigger(name, args, EnqueueStateTransition);
        }
    }
}
