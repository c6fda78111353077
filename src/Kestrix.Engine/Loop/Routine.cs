namespace Kestrix.Engine;

/// <summary>The handle of frame-stepped work, from <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly Action resume;
    private Action? continuations;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps)
    {
        Steps = steps;
        stack.Push(steps);
        resume = Resume;
    }

    /// <summary>False once the routine has finished, failed or been stopped, which may be in its first step.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Ends the routine where it waits and runs its <c>finally</c> blocks. Harmless after its end.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        if (!isStepping)
        {
            Unwind();
        }

        // Not at once: whoever stops a routine does not expect other code to run inside the call.
        if (continuations is not null)
        {
            Scheduler.Schedule(Wait.NextFrame, continuations);
            continuations = null;
        }
    }

    internal void ContinueWith(Action continuation)
    {
        if (IsRunning)
        {
            continuations += continuation;
        }
        else
        {
            Scheduler.Schedule(Wait.NextFrame, continuation);
        }
    }

    internal void Resume()
    {
        if (!IsRunning)
        {
            return;
        }

        var isWaiting = false;
        isStepping = true;
        try
        {
            isWaiting = StepToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        isStepping = false;
        if (!isWaiting)
        {
            IsRunning = false;
            Unwind();
            continuations?.Invoke();
        }
    }

    private bool StepToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                stack.Push(nested);
            }
            else if (IsRunning && steps.Current is { IsCompleted: false, Subject: not Routine { IsRunning: false } })
            {
                Scheduler.Schedule(steps.Current, resume);
                return true;
            }
        }

        return false;
    }

    private void Unwind()
    {
        while (stack.TryPop(out var steps))
        {
            Guard.Run(steps, static unfinished => unfinished.Dispose());
        }
    }
}
