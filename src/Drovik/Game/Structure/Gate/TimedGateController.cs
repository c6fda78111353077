/*
 * Runs a timed gate's countdown as a routine on the host. Gate starts it at each unlock and feeds
 * it the area events; at its end it locks through the state manager, whose event closes the doors.
 */
namespace Drovik.Structure.Gate;

/// <summary>Counts a paid opening down and locks the gate, but never with the creature in the gate's area.</summary>
public sealed class TimedGateController(
    GateConfig config,
    GateStateManager stateManager,
    GateUIHandler uiHandler,
    Component host
)
{
    private Routine? timer;
    private bool isPlayerInArea;

    public void OnPlayerEnterArea() => isPlayerInArea = true;

    public void OnPlayerExitArea() => isPlayerInArea = false;

    public void StartGateTimer()
    {
        timer?.Stop();
        uiHandler.ToggleUnlockUI(false);
        timer = host.StartRoutine(CountDown(config.OpenDuration));
    }

    private IEnumerator<Wait> CountDown(float totalTime)
    {
        var remainingTime = totalTime;
        do
        {
            yield return Wait.NextFrame;
            remainingTime -= Time.Delta;
            uiHandler.UpdateGateTimerUI(MathF.Max(remainingTime, 0));
            if (remainingTime <= 0 && isPlayerInArea)
            {
                // With an extension of 4, a creature that leaves 1 second later still lets the
                // other 3 run before the gate locks.
                remainingTime = config.AreaCheckExtension;
            }
        } while (remainingTime > 0 || isPlayerInArea);

        stateManager.LockGate();
        uiHandler.UpdateGateTimerUI(totalTime);
        uiHandler.ToggleUnlockUI(true);
    }
}
