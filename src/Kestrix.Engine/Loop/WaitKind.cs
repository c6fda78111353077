/*
 * Selects the queue, clock or test by which Scheduler resumes a Wait.
 */
namespace Kestrix.Engine;

internal enum WaitKind
{
    NextFrame,
    FixedStep,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Routine,
    Steps,
}
