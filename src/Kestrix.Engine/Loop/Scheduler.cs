namespace Kestrix.Engine;

/// <summary>Resumes waiting routines and tasks, in the order in which they began to wait.</summary>
internal static class Scheduler
{
    // A span that is a whole number of frames must not take one more through rounding.
    private const double Tolerance = 1e-6;

    private static readonly Queue<Waiter> ForFrame = [];
    private static readonly Queue<Waiter> ForFixedStep = [];
    private static readonly Queue<Waiter> ForEndOfFrame = [];

    static Scheduler() =>
        StaticState.ResetOnStop(() =>
        {
            ForFrame.Clear();
            ForFixedStep.Clear();
            ForEndOfFrame.Clear();
        });

    public static void Schedule(Wait wait, Action resume)
    {
        switch (wait.Kind)
        {
            case WaitKind.FixedStep:
                ForFixedStep.Enqueue(new Waiter(wait, resume));
                break;
            case WaitKind.EndOfFrame:
                ForEndOfFrame.Enqueue(new Waiter(wait, resume));
                break;
            case WaitKind.Routine:
                ((Routine)wait.Subject!).ContinueWith(resume);
                break;
            case WaitKind.Steps:
                throw new InvalidOperationException("A task cannot run a routine's steps; start them on a component.");
            default:
                var now = wait.Kind == WaitKind.RealTime ? Time.Unscaled : Time.Elapsed;
                ForFrame.Enqueue(new Waiter(wait, resume, Time.FrameCount + 1, now + wait.Duration - Tolerance));
                break;
        }
    }

    public static void ResumeAfterFixedStep() => ResumeDue(ForFixedStep);

    public static void ResumeForFrame() => ResumeDue(ForFrame);

    public static void ResumeAtEndOfFrame() => ResumeDue(ForEndOfFrame);

    private static void ResumeDue(Queue<Waiter> waiters)
    {
        for (var remaining = waiters.Count; remaining > 0 && waiters.TryDequeue(out var waiter); remaining--)
        {
            try
            {
                if (waiter.IsDue)
                {
                    waiter.Resume();
                }
                else
                {
                    waiters.Enqueue(waiter);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);

                // Its condition has failed, so nothing would ever resume it.
                waiter.Routine?.Stop();
            }
        }
    }

    private readonly record struct Waiter(Wait Wait, Action Resume, int FirstFrame = 0, double Deadline = 0)
    {
        /// <summary>Null when it is a task that waits.</summary>
        public Routine? Routine => Resume.Target as Routine;

        // A stopped routine is let go first: its condition may read what no longer exists.
        public bool IsDue =>
            Time.FrameCount >= FirstFrame
            && (
                Routine is { IsRunning: false }
                || Wait.IsCompleted
                || Wait.Kind switch
                {
                    WaitKind.GameTime => Time.Elapsed >= Deadline,
                    WaitKind.RealTime => Time.Unscaled >= Deadline,
                    WaitKind.Condition => false,
                    _ => true,
                }
            );
    }
}
