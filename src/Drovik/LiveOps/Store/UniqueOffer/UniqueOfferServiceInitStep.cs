/*
 * Builds the UniqueOfferService from the configured offers and offers it as IUniqueOfferService
 * through Provide.
 */
namespace Drovik.Store.UniqueOffer;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;

public sealed class UniqueOfferServiceInitStep : InitStepConfig
{
    /// <summary>
    /// In the order in which the service checks and announces them.
    /// </summary>
    public List<UniqueOfferConfig> OfferConfigs = [];

    /// <summary>
    /// The player must exist when the factory is run, since the constructor subscribes to its
    /// experience.
    /// </summary>
    public override Task OrchestrableTask() =>
        Provide<IUniqueOfferService>(
            () =>
                new UniqueOfferService(
                    OfferConfigs,
                    Need<IIAPService>(),
                    Need<IPlayerService>(),
                    Need<IPersistenceService>(),
                    Need<IAdOfferService>(),
                    Need<IUniqueOfferResolver>()
                ),
            "[UniqueOfferServiceInitStep] UniqueOfferServiceInitStep could not be initialized, dependencies not found"
        );
}
