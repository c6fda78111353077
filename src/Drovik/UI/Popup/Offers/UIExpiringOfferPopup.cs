namespace Drovik.UI.Popup;

using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>
/// The popup of an offer that runs out. It only shows the time: ending the offer is up to its service.
/// </summary>
public abstract class UIExpiringOfferPopup : OneFramePopup
{
    public Label timeRemainingText = null!;

    private Countdown? timeRemaining;

    protected void StartCountdown(long seconds)
    {
        timeRemaining = new Countdown(seconds);
        timeRemaining.ShowOn(timeRemainingText);
    }

    protected override void Update() => timeRemaining?.Tick(timeRemainingText);
}
