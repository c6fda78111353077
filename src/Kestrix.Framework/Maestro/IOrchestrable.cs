namespace Kestrix.Systems.Maestro;

/// <summary>A task for the <see cref="Maestro"/>.</summary>
public interface IOrchestrable
{
    /// <summary>Seconds; 0 or less means no limit.</summary>
    int TimeOut { get; }

    Task OrchestrableTask();
}
