namespace Kestrix.Systems.Maestro;

/// <summary>A task's place in the tree. The task goes from idle to running to completed or failed, once.</summary>
public abstract class MaestroBranchBase : Branch<MaestroTree, MaestroBranchBase>
{
    public abstract event Action<MaestroBranchBase, bool>? OnTaskCompleted;

    public abstract bool IsReference { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsCompleted { get; }

    public abstract Exception? Error { get; }

    public bool HasError => Error is not null;

    public virtual bool HasPrerequisites => Children.TrueForAll(child => child.IsCompleted);

    public abstract IOrchestrable OrchestrableObject { get; set; }

    internal bool IsReady => !IsRunning && !IsCompleted && !HasError && HasPrerequisites;

    /// <summary>Does nothing unless the task is idle and its dependencies have completed.</summary>
    public abstract Task RunOrchestrableTask();
}
