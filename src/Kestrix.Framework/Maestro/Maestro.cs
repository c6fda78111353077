namespace Kestrix.Systems.Maestro;

/// <summary>
/// Runs tasks interleaved on the main thread, each as soon as its dependencies have completed. The first failure ends
/// the run, but stops no task: those that do not depend on the failed one still start and finish.
/// </summary>
public sealed class Maestro
{
    private const double PollSeconds = 0.025;

    private readonly OrderedDictionary<IOrchestrable, MaestroBranch> objectBranchMap = [];
    private Task? run;

    /// <summary>The run has ended, with success or at a failure.</summary>
    public event Action<Maestro, bool>? OnFinished;

    /// <summary>A task has completed or failed. The built-in root task counts too, and comes last.</summary>
    public event Action<MaestroBranchBase, bool>? OnBranchFinished
    {
        add => Tree.OnBranchFinished += value;
        remove => Tree.OnBranchFinished -= value;
    }

    public MaestroTree Tree { get; } = new(new MaestroBranch(new MaestroRoot()));

    /// <summary>
    /// A dependency runs even if it is never added itself. One that would close a cycle is refused, together with
    /// those after it.
    /// </summary>
    public void Add(IOrchestrable orchestrableObject, params IOrchestrable[] dependencies)
    {
        var branch = BranchOf(orchestrableObject);
        foreach (var dependency in dependencies.Select(BranchOf))
        {
            if (dependency.IsOrDependsOn(branch))
            {
                Log.Error($"{branch.TaskName} cannot be added because a circular reference would occur");
                return;
            }

            branch.Add(dependency.Parent is null ? dependency : new MaestroReferenceBranch(dependency));
        }
    }

    public void AddWithDependency(params IEnumerable<IOrchestrableDependable> orchestrableObjects)
    {
        foreach (var task in orchestrableObjects)
        {
            Add(task, task.Dependencies);
        }
    }

    /// <exception cref="ArgumentException">A task is known already.</exception>
    public void AddManyWithNoDependency(params IEnumerable<IOrchestrable> orchestrableObjects)
    {
        foreach (var task in orchestrableObjects)
        {
            objectBranchMap.Add(task, new MaestroBranch(task));
        }
    }

    /// <summary>Completes normally whatever the outcome. There is one run: a second call only waits for it.</summary>
    public Task Start() => run ??= Run();

    private async Task Run()
    {
        foreach (var branch in objectBranchMap.Values.Where(branch => branch.Parent is null))
        {
            Tree.Root.Add(branch);
        }

        objectBranchMap.Clear();

        Tree.OnCompleted += RaiseFinished;
        await Tree.Start();
        while (Tree.IsRunning)
        {
            await Wait.UnscaledSeconds(PollSeconds);
        }

        Tree.OnCompleted -= RaiseFinished;
    }

    private void RaiseFinished(MaestroTree tree) => OnFinished?.Invoke(this, tree.IsCompleted);

    private MaestroBranch BranchOf(IOrchestrable task) =>
        objectBranchMap.GetValueOrDefault(task) ?? (objectBranchMap[task] = new MaestroBranch(task));

    /// <summary>The task above all others, whose completion is the success of the run.</summary>
    public sealed class MaestroRoot : IOrchestrable
    {
        public IOrchestrable[] Dependencies => [];

        public int TimeOut => 0;

        public Task OrchestrableTask() => Wait.NextFrame.AsTask();
    }
}
