/*
 * Counts down a timed offer through UICountdownButton, passes clicks on as OnClick, and hides once
 * the service reports the offer bought.
 */
namespace Drovik.UI.Components;

using Drovik.Core;
using Drovik.Store.TimedOffer;
using Kestrix.Engine.UI;

public sealed class UITimedOfferButton : UICountdownButton
{
    public Label timeRemainingText = null!;

    public event Action? OnClick;

    public void Show(TimedOfferEventArgs timedOfferArgs) => CountDownFrom(timedOfferArgs.TimeInSeconds);

    protected override Label RemainingTimeLabel => timeRemainingText;

    protected override void WhenCreated()
    {
        // The base finds the button and subscribes WhenClicked; without this call clicks would not
        // arrive.
        base.WhenCreated();
        Services.Require<ITimedOfferService>().OnTimedOfferBought += Hide;
    }

    protected override void WhenClicked() => OnClick?.Invoke();
}
