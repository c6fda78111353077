namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>The button of an offer, with the time that is left. Only the offer's service makes it go away.</summary>
public abstract class UICountdownButton : Component
{
    /// <summary>The button on the object itself, found when it is created.</summary>
    public Button openPopupButton = null!;

    private Countdown? countdown;

    /// <summary>Seconds, below zero once the offer's time is up. Counted in a double, read as a float.</summary>
    public float timeRemaining => (float)(countdown?.Remaining ?? 0);

    /// <summary>Where the time that is left is written.</summary>
    protected abstract Label RemainingTimeLabel { get; }

    protected override void WhenCreated()
    {
        openPopupButton = SceneObject.Require<Button>();
        openPopupButton.Clicked += WhenClicked;
    }

    protected override void Update() => countdown?.Tick(RemainingTimeLabel);

    protected abstract void WhenClicked();

    protected void CountDownFrom(double seconds)
    {
        countdown = new Countdown(seconds);
        countdown.ShowOn(RemainingTimeLabel);
        SceneObject.IsActive = true;
    }

    protected void Hide() => SceneObject.IsActive = false;
}
