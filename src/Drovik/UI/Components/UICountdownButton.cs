namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>The button of an offer, with the time that is left. Only the offer's service makes it go away.</summary>
public abstract class UICountdownButton : Component
{
    public Label TimeRemainingText = null!;

    private Countdown? timeRemaining;

    protected override void WhenCreated() => SceneObject.Require<Button>().Clicked += WhenClicked;

    protected override void Update() => timeRemaining?.Tick(TimeRemainingText);

    protected abstract void WhenClicked();

    protected void CountDownFrom(double seconds)
    {
        timeRemaining = new Countdown(seconds);
        timeRemaining.ShowOn(TimeRemainingText);
        SceneObject.IsActive = true;
    }

    protected void Hide() => SceneObject.IsActive = false;
}
