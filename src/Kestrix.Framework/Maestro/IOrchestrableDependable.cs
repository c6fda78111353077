namespace Kestrix.Systems.Maestro;

/// <summary>A task that knows which others must complete before it.</summary>
public interface IOrchestrableDependable : IOrchestrable
{
    IOrchestrable[] Dependencies { get; set; }
}
