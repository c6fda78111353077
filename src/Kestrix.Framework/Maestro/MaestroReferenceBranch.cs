/*
 * Forwards state, events and the run itself to the one branch that holds the task, so that its
 * places in the tree cannot disagree.
 */
namespace Kestrix.Systems.Maestro;

/// <summary>A further place for a task that several others depend on. It has no children of its own.</summary>
public sealed class MaestroReferenceBranch(MaestroBranch maestroBranch) : MaestroBranchBase
{
    public override event Action<MaestroBranchBase, bool>? OnTaskCompleted
    {
        add => MaestroBranch.OnTaskCompleted += value;
        remove => MaestroBranch.OnTaskCompleted -= value;
    }

    public MaestroBranch MaestroBranch => maestroBranch;

    public override bool IsReference => true;

    public override bool IsRunning => MaestroBranch.IsRunning;

    public override bool IsCompleted => MaestroBranch.IsCompleted;

    public override Exception? Error => MaestroBranch.Error;

    /// <summary>
    /// The inherited check looks at this node's own children, and with none it would be true at
    /// once.
    /// </summary>
    public override bool HasPrerequisites => MaestroBranch.HasPrerequisites;

    public override IOrchestrable OrchestrableObject
    {
        get => MaestroBranch.OrchestrableObject;
        set => MaestroBranch.OrchestrableObject = value;
    }

    /// <summary>
    /// A pass may find both the task and its references ready; the first call marks the task as
    /// running before it awaits, so later ones return at once.
    /// </summary>
    public override Task RunOrchestrableTask() => MaestroBranch.RunOrchestrableTask();
}
