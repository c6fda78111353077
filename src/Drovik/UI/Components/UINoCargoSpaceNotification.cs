namespace Drovik.UI.Components;

/// <summary>Says that the cargo is full, until some seconds after it was last asked to.</summary>
public sealed class UINoCargoSpaceNotification(float disableDelay = 5) : Component
{
    private Routine? hiding;

    public void Show()
    {
        SceneObject.IsActive = true;
        hiding?.Stop();
        hiding = StartRoutine(HideAfterDelay());
    }

    protected override void WhenStarted() => SceneObject.IsActive = hiding is not null;

    private IEnumerator<Wait> HideAfterDelay()
    {
        yield return Wait.Seconds(disableDelay);
        SceneObject.IsActive = false;
    }
}
