namespace Drovik.Core.Initialization;

using Kestrix;
using Kestrix.Systems.Maestro;

/// <summary>
/// One step of the boot. Most steps are a single call of <see cref="Provide"/> that builds a service from the step's
/// own fields and from the services that it <see cref="Need"/>s.
/// </summary>
public abstract class InitStepConfig : ConfigAsset, IOrchestrableDependable
{
    /// <summary>The steps that must have completed before this one starts.</summary>
    public InitStepConfig[] StepDependencies = [];

    /// <summary>In seconds; 0 or less means none.</summary>
    public int TimeOut { get; set; }

    IOrchestrable[] IOrchestrableDependable.Dependencies
    {
        get => [.. StepDependencies];
        set { }
    }

    public abstract Task OrchestrableTask();

    /// <summary>
    /// Fetches a service inside a builder. The first one that is missing abandons the builder: the step then
    /// registers nothing, and still completes.
    /// </summary>
    protected static T Need<T>()
        where T : class => ServiceLocator.GetService<T>() ?? throw new MissingServiceException();

    /// <summary>Builds a service, registers it, and completes in the next frame.</summary>
    protected static async Task Provide<T>(Func<T> build, string? errorWhenMissing = null)
        where T : class
    {
        await ProvideStarted(() => Task.FromResult(build()), errorWhenMissing);
        await Wait.NextFrame;
    }

    /// <summary>Registers a service whose own start-up must be awaited first, and completes at once.</summary>
    protected static async Task ProvideStarted<T>(Func<Task<T>> start, string? errorWhenMissing = null)
        where T : class
    {
        try
        {
            ServiceLocator.Register(await start());
        }
        catch (MissingServiceException)
        {
            if (errorWhenMissing is not null)
            {
                Log.Error(errorWhenMissing);
            }
        }
    }

    private sealed class MissingServiceException : Exception;
}
