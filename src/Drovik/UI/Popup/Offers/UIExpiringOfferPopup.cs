namespace Drovik.UI.Popup;

using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>
/// The popup of an offer that runs out. It only shows the time: ending the offer is up to its service.
/// </summary>
public abstract class UIExpiringOfferPopup : OneFramePopup
{
    public Label timeRemainingText = null!;

    private Countdown? countdown;

    /// <summary>Seconds, below zero once the offer's time is up. Counted in a double, read as a float.</summary>
    public float timeRemaining => (float)(countdown?.Remaining ?? 0);

    protected void StartCountdown(long seconds)
    {
        countdown = new Countdown(seconds);
        countdown.ShowOn(timeRemainingText);
    }

    protected override void Update() => countdown?.Tick(timeRemainingText);
}
