/*
 * Builds the gate service from the camera and player services; if either is missing, it logs the
 * given error and registers nothing.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Drovik.Player;
using Drovik.Structure.Gate;
using Kestrix;

public sealed class GateInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<IGateService>(
            () => new GateService(Need<ICameraService>(), Need<IPlayerService>(), LifecycleFacade.Instance),
            "[GateInitStep] GateInitStep could not be initialized, dependencies not found"
        );
}
