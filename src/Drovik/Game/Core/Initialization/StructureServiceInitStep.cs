/*
 * Registers IStructureService once time, camera, attribute names, persistence, quests and the
 * player are available. The quest system itself needs the player, camera and persistence services,
 * which puts this step after the whole chain of player and quest steps.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Kestrix;

public sealed class StructureServiceInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<IStructureService>(() =>
            new StructureService(
                timeService: Need<ITimeService>(),
                cameraService: Need<ICameraService>(),
                attributeNameResolver: Need<IAttributeNameResolver>(),
                persistenceService: Need<IPersistenceService>(),
                questSystem: Need<IQuestSystem>(),
                playerService: Need<IPlayerService>(),
                lifecycleFacade: LifecycleFacade.Instance
            )
        );
}
