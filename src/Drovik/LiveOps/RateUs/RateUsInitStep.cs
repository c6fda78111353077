/*
 * Builds the rating prompt service during start-up. After one frame it looks up the player,
 * structure and persistence services and passes the built service to ProvideStarted, so those
 * three must be available by then.
 */
namespace Drovik.RateUs;

using Drovik.Core.Initialization;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Structure.Registry;
using Kestrix.Systems.ScreenFlow;

public sealed class RateUsInitStep : InitStepConfig
{
    public RateUsConfig Config = null!;

    public override async Task OrchestrableTask()
    {
        await Wait.NextFrame;
        await ProvideStarted(() => Task.FromResult(Build()));
    }

    private IRateUsService Build() =>
        new RateUsService(
            Config,
            Need<IPlayerService>(),
            Need<IStructureService>(),
            Need<IPersistenceService>(),
            ScreenFlow.Instance
        );
}
