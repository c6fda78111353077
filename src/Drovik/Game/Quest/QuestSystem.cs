/*
 * Runs quests from acceptance to collection and keeps them in step with the save. AcceptQuest
 * creates a Quest and listens to it, OnCompleteQuest reacts when its last objective is reached,
 * and CollectQuest pays and moves its name from the active list to the collected ones. Loading
 * takes the same lists from the record, and Recover restores what a saved quest lacks. At each
 * step the system raises its own event and informs the configuration's helpers, then saves.
 */
namespace Drovik.Quest;

using System.Diagnostics.CodeAnalysis;
using Drovik.Core.Camera;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;

public sealed class QuestSystem : IQuestSystem
{
    private readonly IPersistenceService persistenceService;

    // Held with the system's other services, though the cinematics fetch the camera for themselves.
    private readonly ICameraService cameraService;

    public QuestSystem(
        QuestSystemConfig config,
        IDictionaryConfigEnumWeaver<QuestName, QuestConfig> questNameResolver,
        IDictionaryConfigEnumWeaver<QuestObjectiveName, QuestObjectiveConfig> questObjectiveNameResolver,
        IPlayerService playerService,
        IPersistenceService persistenceService,
        ICameraService cameraService
    )
    {
        Config = config;
        QuestNameResolver = questNameResolver;
        QuestObjectiveNameResolver = questObjectiveNameResolver;
        PlayerService = playerService;
        this.persistenceService = persistenceService;
        this.cameraService = cameraService;

        persistenceService.Register(this);
        // Must come after the assignments above, because recovering objectives read the resolver
        // and the player service from this object.
        Load();
    }

    public event Action<QuestConfig, Quest>? OnQuestLoaded;

    public event Action<QuestConfig, Quest>? OnQuestCompleted;

    public event Action<QuestConfig, Quest>? OnQuestAccepted;

    public event Action<QuestConfig, Quest>? OnQuestCollected;

    public QuestSystemConfig Config { get; }

    public List<Quest> ActiveQuests { get; private set; } = [];

    /// <summary>The quests whose rewards have been collected.</summary>
    public List<QuestName> CompletedQuestNames { get; private set; } = [];

    public IDictionaryConfigEnumWeaver<QuestName, QuestConfig> QuestNameResolver { get; }

    public IDictionaryConfigEnumWeaver<QuestObjectiveName, QuestObjectiveConfig> QuestObjectiveNameResolver { get; }

    public IPlayerService PlayerService { get; }

    private PlayerPersistence Record => persistenceService.GamePersistence.Player;

    public void AcceptQuest(QuestConfig questConfig)
    {
        var quest = questConfig.Create(this);
        // Set before the event and the save, so that both already see the targets as not yet
        // shown.
        quest.PendingShowTargets = true;
        ActiveQuests.Add(quest);
        quest.OnCompleted += OnCompleteQuest;

        OnQuestAccepted?.Invoke(questConfig, quest);
        questConfig.Objectives.ForEach(objective => objective.OnQuestStarted());
        quest.Objectives.ForEach(objective => objective.OnQuestStarted());
        questConfig.TargetAcquirer?.QuestStarted(questConfig, quest);
        persistenceService.SaveAll();
    }

    public bool TryGetActiveQuestFor(QuestConfig questConfig, [NotNullWhen(true)] out Quest? quest)
    {
        var name = NameOf(questConfig);
        // An unknown configuration has a null name, which equals no quest's name, so the result is
        // false.
        quest = ActiveQuests.Find(active => active.QuestName == name);
        return quest is not null;
    }

    public bool CollectQuest(QuestConfig questConfig)
    {
        if (!TryGetActiveQuestFor(questConfig, out var quest) || !quest.IsCompleted)
        {
            return false;
        }

        // A completed quest stays active until this point, and a second call no longer finds it,
        // so the reward is paid once.
        PlayerService.Player.GiveResources(questConfig.Rewards);
        ActiveQuests.Remove(quest);
        CompletedQuestNames.Add(quest.QuestName);
        // Raised after both lists are changed, so a QuestGiver that asks whether its quest is
        // collected gets true and leaves.
        OnQuestCollected?.Invoke(questConfig, quest);
        persistenceService.SaveAll();
        return true;
    }

    public bool IsQuestCompletedAndCollected(QuestConfig questConfig) =>
        NameOf(questConfig) is { } name && CompletedQuestNames.Contains(name);

    public void ShowTarget(QuestConfig questConfig)
    {
        // Without a cinematic the flag stays set and nothing is saved.
        if (
            TryGetActiveQuestFor(questConfig, out var quest)
            && quest.PendingShowTargets
            && questConfig.Cinematic is { } show
        )
        {
            show.QuestStarted(questConfig, quest);
            // Saved at once, so the show does not start again after a reload.
            quest.PendingShowTargets = false;
            persistenceService.SaveAll();
        }
    }

    public void Save()
    {
        // The lists are copied, so later additions and removals reach the record only with the
        // next Save. The Quest objects in them are shared, so their progress is not held back.
        Record.ActiveQuests = [.. ActiveQuests];
        Record.CompletedQuestNames = [.. CompletedQuestNames];
    }

    public void Load()
    {
        ActiveQuests = [.. Record.ActiveQuests];
        CompletedQuestNames = [.. Record.CompletedQuestNames];
        // Recovery needs the filled lists only for the quests themselves; it adds and removes
        // none, so iterating here is sound.
        ActiveQuests.ForEach(Recover);
    }

    public void Dispose() { }

    private QuestName? NameOf(QuestConfig questConfig) =>
        QuestNameResolver.InvertedConfigs.TryGetValue(questConfig, out var name) ? name : null;

    private void Recover(Quest quest)
    {
        // Event subscriptions are not part of the save, so the one made in AcceptQuest is made
        // again here.
        quest.OnCompleted += OnCompleteQuest;
        quest.RecoverFromLoading(this);
        // A quest whose name has no configuration stays in the active list, but gets no Config, no
        // event and no marked targets.
        if (QuestNameResolver.Configs.TryGetValue(quest.QuestName, out var questConfig))
        {
            // Set before the event, so that handlers find the quest complete with its
            // configuration.
            quest.Config = questConfig;
            OnQuestLoaded?.Invoke(questConfig, quest);
            questConfig.TargetAcquirer?.QuestLoaded(questConfig, quest);
        }
    }

    private void OnCompleteQuest(Quest quest)
    {
        if (!QuestNameResolver.Configs.TryGetValue(quest.QuestName, out var questConfig))
        {
            return;
        }

        // Detached first, so that the completion is handled once even if the quest reports it
        // again.
        quest.OnCompleted -= OnCompleteQuest;
        OnQuestCompleted?.Invoke(questConfig, quest);
        questConfig.TargetAcquirer?.QuestCompleted(questConfig, quest);
        questConfig.Cinematic?.QuestCompleted(questConfig, quest);
        questConfig.Objectives.ForEach(objective => objective.OnQuestCompleted());
        // Lets the running objectives drop their subscriptions, as the kill objective does with
        // the creature's kills.
        quest.Objectives.ForEach(objective => objective.OnQuestCompleted());
        // Comes last, so the save is made after the handlers and hooks have run. The quest is
        // still active in it, waiting for collection.
        persistenceService.SaveAll();
    }
}
