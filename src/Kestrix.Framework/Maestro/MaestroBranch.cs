namespace Kestrix.Systems.Maestro;

/// <summary>The branch that owns a task.</summary>
public sealed class MaestroBranch(IOrchestrable orchestrableObject) : MaestroBranchBase
{
    private const string Origin = "[MaestroBranch:RunOrchestrableTask] ->";

    private bool isRunning;
    private bool isCompleted;
    private Exception? error;

    public override event Action<MaestroBranchBase, bool>? OnTaskCompleted;

    public override bool IsReference => false;

    public override bool IsRunning => isRunning;

    public override bool IsCompleted => isCompleted;

    public override Exception? Error => error;

    public override IOrchestrable OrchestrableObject { get; set; } = orchestrableObject;

    internal string? TaskName => OrchestrableObject.GetType().FullName;

    public override async Task RunOrchestrableTask()
    {
        if (!IsReady)
        {
            return;
        }

        isRunning = true;
        // The time that passes, which a frame's clock would round to whole frames.
        var startedAt = Time.DeviceClock.GetTimestamp();
        try
        {
            await WithinTimeOut(OrchestrableObject.OrchestrableTask());
        }
        catch (Exception exception)
        {
            error = exception;
        }

        (isRunning, isCompleted) = (false, error is null);
        if (error is null)
        {
            Log.Info(
                $"{Origin} {TaskName} finished task, time: {Time.DeviceClock.GetElapsedTime(startedAt).TotalSeconds:0.###} seconds"
            );
        }
        else
        {
            Log.Error($"{Origin} {TaskName} got a error while doing a task.");
            Log.Exception(error);
        }

        OnTaskCompleted?.Invoke(this, isCompleted);
    }

    internal bool IsOrDependsOn(MaestroBranch other)
    {
        HashSet<MaestroBranchBase> seen = [];
        return Reaches(this);

        bool Reaches(MaestroBranchBase branch) =>
            branch is MaestroReferenceBranch reference
                ? Reaches(reference.MaestroBranch)
                : branch == other || (seen.Add(branch) && branch.Children.Exists(Reaches));
    }

    private async Task WithinTimeOut(Task task)
    {
        if (OrchestrableObject.TimeOut > 0)
        {
            // Game time, so that a pause in the middle of the start-up uses up nobody's allowance.
            using var timer = new CancellationTokenSource();
            await Task.WhenAny(task, Wait.Seconds(OrchestrableObject.TimeOut).Unless(timer.Token).AsTask());
            timer.Cancel();
            if (!task.IsCompleted)
            {
                task.Forget();
                throw new TimeoutException($"{TaskName} has time out while doing orchestrable task.");
            }

            // A task with an allowance counts as done once it ends in time, whatever its outcome, so that an
            // optional service that fails fast holds up nothing. Its error is still told.
            if (task.Exception?.GetBaseException() is { } fault)
            {
                Log.Warning(
                    $"{Origin} {TaskName} ended with an error, which is let pass: {fault.GetType().Name}: {fault.Message}"
                );
            }
            else if (task.IsCanceled)
            {
                Log.Warning($"{Origin} {TaskName} was cancelled, which is let pass.");
            }

            return;
        }

        await task;
    }
}
