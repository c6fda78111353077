namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>The button of an offer, with the time that is left. Only the offer's service makes it go away.</summary>
public abstract class UICountdownButton : Component
{
    public Label TimeRemainingText = null!;

    private Countdown? countdown;

    protected override void WhenCreated() => SceneObject.Require<Button>().Clicked += WhenClicked;

    protected override void Update() => countdown?.Tick(TimeRemainingText);

    protected abstract void WhenClicked();

    protected void CountDownFrom(double seconds)
    {
        countdown = new Countdown(seconds);
        countdown.ShowOn(TimeRemainingText);
        SceneObject.IsActive = true;
    }

    protected void Hide() => SceneObject.IsActive = false;
}
