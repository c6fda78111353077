/*
 * Registers the NPC service as INpcService; it is built on the camera service, which has to be
 * registered first.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Drovik.Entities.Npc;

public sealed class NpcInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<INpcService>(
            () => new NpcService(Need<ICameraService>()),
            "[NpcInitStep] NpcInitStep could not be initialized, dependencies not found"
        );
}
