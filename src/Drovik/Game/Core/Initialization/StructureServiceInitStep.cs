namespace Drovik.Core.Initialization;

using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Structure.Registry;

public sealed class StructureServiceInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<IStructureService>(() =>
            new StructureService(
                Need<ITimeService>(),
                Need<IAttributeNameResolver>(),
                Need<IPersistenceService>(),
                Need<IPlayerService>()
            )
        );
}
