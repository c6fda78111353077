/*
 * Ties a quest's objectives together and reports when the last of them is reached. The objectives
 * come from the configuration on acceptance or from the save on loading, and in both cases the
 * quest subscribes to them. An objective's OnCompleted leads to the quest's own, on which
 * QuestSystem acts.
 */
namespace Drovik.Quest;

using Drovik.Player;
using Kestrix;

/// <summary>An accepted quest. Its public properties are stored in the save game.</summary>
public sealed class Quest() : IQuestLoadRecoverable
{
    /// <summary>An objective that the resolver does not name is left out.</summary>
    public Quest(QuestConfig config, QuestSystem questSystem)
        : this()
    {
        Config = config;
        QuestName = questSystem.QuestNameResolver.InvertedConfigs.GetValueOrDefault(config);
        foreach (var objectiveConfig in config.Objectives)
        {
            if (questSystem.QuestObjectiveNameResolver.InvertedConfigs.TryGetValue(objectiveConfig, out var name))
            {
                var objective = objectiveConfig.Create(questSystem, name);
                objective.OnCompleted += OnObjectiveCompleted;
                Objectives.Add(objective);
            }
        }
    }

    public event Action<Quest>? OnCompleted;

    public QuestName QuestName { get; set; }

    public List<QuestObjective> Objectives { get; set; } = [];

    /// <summary>True from acceptance until the targets have been shown.</summary>
    public bool PendingShowTargets { get; set; }

    /// <summary>
    /// With no objectives this is true from the start, though OnCompleted is then not raised.
    /// </summary>
    public bool IsCompleted => Objectives.TrueForAll(objective => objective.IsCompleted);

    /// <summary>
    /// Not public, so it is not in the save, and QuestSystem sets it again after loading.
    /// </summary>
    internal QuestConfig? Config { get; set; }

    public void RecoverFromLoading(QuestSystem questSystem)
    {
        foreach (var objective in Objectives)
        {
            objective.OnCompleted += OnObjectiveCompleted;
            objective.RecoverFromLoading(questSystem);
        }
    }

    private void OnObjectiveCompleted(QuestObjective objective)
    {
        // With two objectives, the first to finish finds the other open and nothing happens; the
        // second passes.
        if (IsCompleted)
        {
            objective.OnCompleted -= OnObjectiveCompleted;
            // Handlers run before the sound, so QuestSystem has finished its completion work by
            // the time it plays.
            OnCompleted?.Invoke(this);
            PlayCompletionSound();
        }
    }

    private void PlayCompletionSound()
    {
        if (ServiceLocator.TryGetService<IPlayerService>(out var playerService))
        {
            playerService.PlayerCharacterActor.PlaySound(Config?.CompletionAudioConfig);
        }
        else
        {
            Log.Warning("[Quest] Failed to get PlayerService.");
        }
    }
}
