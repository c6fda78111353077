namespace Kestrix.Engine;

using System.Runtime.CompilerServices;

/// <summary>
/// Something to wait for on the main thread. A routine yields it and a task awaits it:
/// <c>yield return Wait.Seconds(1)</c>, <c>await Wait.NextFrame.Unless(cancellation)</c>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>The end of this frame; of the next one when this frame is ending already.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    [System.ComponentModel.EditorBrowsable(System.ComponentModel.EditorBrowsableState.Never)]
    public bool IsCompleted => Cancellation.IsCancellationRequested || (Subject is Func<bool> condition && condition());

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    internal CancellationToken Cancellation { get; private init; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real time, whatever the time scale, and at least one frame.</summary>
    public static Wait UnscaledSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>
    /// Tests the condition now and then once a frame. If it throws later, the routine or task goes no further.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>The end of another routine, whether it finishes, fails or is stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>In a routine only: runs these steps as part of it, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>For a task: once cancelled, the wait ends with an <see cref="OperationCanceledException"/>.</summary>
    public Wait Unless(CancellationToken cancellation) => this with { Cancellation = cancellation };

    /// <summary>The wait as a task, for <see cref="Task.WhenAny(Task, Task)"/> and the like.</summary>
    public async Task AsTask() => await this;

    public Wait GetAwaiter() => this;

    public void GetResult() => Cancellation.ThrowIfCancellationRequested();

    void INotifyCompletion.OnCompleted(Action continuation) => Scheduler.Schedule(this, continuation);
}
