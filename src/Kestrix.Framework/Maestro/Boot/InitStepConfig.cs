namespace Kestrix.Systems.Maestro;

/// <summary>An authored step of the ready-made <see cref="GameInitialization"/>.</summary>
public abstract class InitStepConfig : ConfigAsset, IOrchestrableDependable
{
    public InitStepConfig[] StepDependencies = [];

    public int TimeOut { get; set; }

    /// <summary>The authored dependencies; setting this changes nothing.</summary>
    public IOrchestrable[] Dependencies
    {
        get => [.. StepDependencies];
        set { }
    }

    public abstract Task OrchestrableTask();
}
