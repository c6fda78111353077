/*
 * Tells listeners of OnStateMachineTransit which hook of a state has just run.
 */
namespace Kestrix;

public enum StateEventType
{
    Enter,
    Update,
    Exit,
}
