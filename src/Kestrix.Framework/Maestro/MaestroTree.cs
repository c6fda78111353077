namespace Kestrix.Systems.Maestro;

/// <summary>The tasks of a run. A task's dependencies are its children, so the root runs last.</summary>
public sealed class MaestroTree : Tree<MaestroTree, MaestroBranchBase>
{
    public MaestroTree(MaestroBranchBase rootNode)
        : base(rootNode) => rootNode.OnTaskCompleted += EndRun;

    /// <summary>A tree nested in a node of another, whose run does not end when its own root completes.</summary>
    public MaestroTree(MaestroBranchBase rootNode, MaestroBranchBase parentNode)
        : base(rootNode, parentNode) { }

    public event Action<MaestroTree>? OnCompleted;
    public event Action<MaestroBranchBase, bool>? OnBranchFinished;

    public bool IsRunning { get; private set; }

    /// <summary>The run ended with every task completed.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Completes when the tasks without dependencies have finished; the run goes on by itself.</summary>
    public async Task Start()
    {
        if (IsRunning)
        {
            return;
        }

        IsRunning = true;
        foreach (var branch in FindAll(branch => !branch.IsReference).Prepend(Root))
        {
            branch.OnTaskCompleted += Proceed;
        }

        await RunBranchesWithPrerequisites();
    }

    private Task RunBranchesWithPrerequisites() =>
        FindAll(branch => branch.IsReady) is { Count: > 0 } ready
            ? Task.WhenAll(ready.ConvertAll(branch => branch.RunOrchestrableTask()))
            : Root.RunOrchestrableTask();

    private void Proceed(MaestroBranchBase branch, bool success)
    {
        // Guarded, since a listener that throws must not keep the dependants from starting.
        Guard.Run(branch, finished => OnBranchFinished?.Invoke(finished, success));
        if (!success)
        {
            EndRun(branch, success: false);
            return;
        }

        branch.OnTaskCompleted -= Proceed;
        RunBranchesWithPrerequisites().Forget();
    }

    private void EndRun(MaestroBranchBase branch, bool success)
    {
        (IsRunning, IsCompleted) = (false, success);
        Root.OnTaskCompleted -= EndRun;
        Guard.Raise(OnCompleted, this);
    }
}
