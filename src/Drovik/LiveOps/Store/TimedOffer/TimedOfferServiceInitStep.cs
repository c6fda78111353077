/*
 * Builds the TimedOfferService from the configured rotation and offers it as ITimedOfferService
 * through Provide.
 */
namespace Drovik.Store.TimedOffer;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.Persistence;
using Drovik.Player;

public sealed class TimedOfferServiceInitStep : InitStepConfig
{
    /// <summary>The rotation: one offer a day, and then from the top again.</summary>
    public List<ITimedOfferConfig> TimedOfferConfigs = [];

    /// <summary>
    /// The factory reads the list when it is run, and the service indexes that same list by day.
    /// The player must exist by then, since the constructor subscribes to its level-ups.
    /// </summary>
    public override Task OrchestrableTask() =>
        Provide<ITimedOfferService>(
            () =>
                new TimedOfferService(
                    TimedOfferConfigs,
                    Need<IIAPService>(),
                    Need<IPlayerService>(),
                    Need<IPersistenceService>(),
                    Need<IAdOfferService>()
                ),
            "[TimedOfferServiceInitStep] TimedOfferServiceInitStep could not be initialized, dependencies not found"
        );
}
