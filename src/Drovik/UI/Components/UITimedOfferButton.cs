namespace Drovik.UI.Components;

using Drovik.Core;
using Drovik.Store.TimedOffer;

public sealed class UITimedOfferButton : UICountdownButton
{
    public event Action? OnClick;

    public void Show(TimedOfferEventArgs timedOfferArgs) => CountDownFrom(timedOfferArgs.TimeInSeconds);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Services.Require<ITimedOfferService>().OnTimedOfferBought += Hide;
    }

    protected override void WhenClicked() => OnClick?.Invoke();
}
