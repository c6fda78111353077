/*
 * Registers ITutorialService from the tutorial asset set here and the persistence and player
 * services, whose steps must have run first.
 */
namespace Drovik.Core.Initialization;

using Drovik.Persistence;
using Drovik.Player;
using Drovik.Tutorial;

public sealed class TutorialInitStep : InitStepConfig
{
    public TutorialConfig TutorialConfig = null!;

    public override Task OrchestrableTask() =>
        Provide<ITutorialService>(
            () => new TutorialService(Need<IPersistenceService>(), Need<IPlayerService>(), TutorialConfig),
            "[TutorialInitStep] Dependencies not found"
        );
}
