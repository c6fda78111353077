/*
 * Leads the player through the configured steps in order. The constructor registers for
 * persistence, loads the saved index and, unless the tutorial is done, gets the guide line and
 * starts the current step. From then on TriggerEvent drives it: a matching key moves the index on,
 * and the step after the last one marks the tutorial as completed.
 */
namespace Drovik.Tutorial;

using Drovik.Persistence;
using Drovik.Player;

public sealed class TutorialService : ITutorialService, IPersistentObject
{
    private readonly IPersistenceService persistenceService;
    private readonly TutorialConfig config;
    private readonly LineRendererController? guideLine;
    private int currentStepIndex;
    private bool isCompleted;

    public TutorialService(IPersistenceService persistenceService, IPlayerService playerService, TutorialConfig config)
    {
        this.persistenceService = persistenceService;
        this.config = config;
        persistenceService.Register(this);
        Load();
        if (isCompleted)
        {
            Log.Info("Tutorial is already completed.");
            return;
        }

        // Reached only for an unfinished tutorial, so the field stays null after a completed one,
        // and its users check for that.
        guideLine = playerService.PlayerCharacterActor.SceneObject.GetOrAdd<LineRendererController>();
        StartTutorialStep();
        Log.Info("Tutorial started.");
    }

    private PlayerPersistence Record => persistenceService.GamePersistence.Player;

    public TutorialStepConfig? GetCurrentStep() => config.Steps.ElementAtOrDefault(currentStepIndex);

    public bool GetTutorialCompleted() => isCompleted;

    public void TriggerEvent(string eventKey)
    {
        if (!isCompleted && GetCurrentStep() is { } step && step.EventKey == eventKey)
        {
            ProceedToNextStep();
        }
    }

    public void Save() => (Record.TutorialCompleted, Record.CurrentTutorialStepIndex) = (isCompleted, currentStepIndex);

    public void Load() => (isCompleted, currentStepIndex) = (Record.TutorialCompleted, Record.CurrentTutorialStepIndex);

    public void Dispose() { }

    private void StartTutorialStep()
    {
        var step = GetCurrentStep();
        // Null when the index lies outside Steps, as with an empty list. The line is then switched
        // off below.
        if (step is null)
        {
            Log.Warning("Current step is null.");
        }
        else
        {
            Log.Info("Current step: " + step.EventKey);
            guideLine?.SetTargetPosition(step.TargetPosition);
        }

        guideLine?.IsEnabled = step is { IsTargetStep: true };
    }

    private void ProceedToNextStep()
    {
        // With three steps, going from index 1 to 2 starts the last step, and going from 2 to 3
        // completes the tutorial.
        if (++currentStepIndex < config.Steps.Count)
        {
            StartTutorialStep();
            return;
        }

        isCompleted = true;
        guideLine?.IsEnabled = false;
        Save();
    }
}
