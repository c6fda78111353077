namespace Drovik.Tutorial;

public interface ITutorialService : IDisposable
{
    /// <summary>Completes the current step if it waits for this event. Any other event is forgotten.</summary>
    void TriggerEvent(string eventKey);

    TutorialStepConfig? GetCurrentStep();

    bool GetTutorialCompleted();
}
