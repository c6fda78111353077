/*
 * Builds the bot delivery service from the configured asset, the lifecycle facade and three
 * registered services. If one of those three is missing, nothing is registered and no error is
 * logged here.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Utils;
using Drovik.Entities.Deliver;
using Drovik.Player;
using Drovik.Structure.Registry;
using Kestrix;

public sealed class BotDeliverServiceInitStep : InitStepConfig
{
    public BotDeliverConfig BotDeliverConfig = null!;

    public override Task OrchestrableTask() =>
        Provide<IBotDeliverService>(() =>
            new BotDeliverService(
                BotDeliverConfig,
                Need<IPlayerService>(),
                Need<IAttributeNameResolver>(),
                LifecycleFacade.Instance,
                Need<IStructureService>()
            )
        );
}
