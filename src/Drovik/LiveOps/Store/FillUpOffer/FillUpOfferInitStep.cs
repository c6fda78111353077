/*
 * Builds the fill-up offer service during start-up. It waits one frame, then combines the config
 * and popup set on this step with the resource resolver and purchasing service, which must be
 * registered by then.
 */
namespace Drovik.Store.FillUpOffer;

using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Kestrix.Systems.ScreenFlow;

public sealed class FillUpOfferInitStep : InitStepConfig
{
    public FillUpOfferConfig Config = null!;
    public PopupConfig FillUpOfferPopup = null!;

    public override async Task OrchestrableTask()
    {
        await Wait.NextFrame;
        await ProvideStarted(() => Task.FromResult(Build()));
    }

    private IFillUpOfferService Build() =>
        new FillUpOfferService(
            Config,
            ScreenFlow.Instance,
            FillUpOfferPopup,
            Need<IPlayerResourceResolver>(),
            Need<IIAPService>()
        );
}
