/*
 * Counts down the offer held in OfferConfig, which each Show replaces. A click hands that config
 * to OnClick. The service's termination event hides the button if it names the same config.
 */
namespace Drovik.UI.Components;

using Drovik.Core;
using Drovik.Store.UniqueOffer;
using Kestrix.Engine.UI;

public sealed class UIUniqueOfferButton : UICountdownButton
{
    public Label TimeRemainingText = null!;
    public UniqueOfferConfig OfferConfig = null!;

    public event Action<UniqueOfferConfig>? OnClick;

    public void Show(UniqueOfferAvailableEventArgs uniqueOfferArgs)
    {
        OfferConfig = uniqueOfferArgs.Config;
        CountDownFrom(uniqueOfferArgs.TimeInSeconds);
    }

    protected override Label RemainingTimeLabel => TimeRemainingText;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Services.Require<IUniqueOfferService>().OnOfferTerminated += OnOfferTerminated;
    }

    protected override void WhenClicked() => OnClick?.Invoke(OfferConfig);

    private void OnOfferTerminated(UniqueOfferConfig offer)
    {
        // The event may name another offer, which must leave this button on screen.
        if (offer == OfferConfig)
        {
            Hide();
        }
    }
}
