/*
 * Listens to the game and reports to the analytics SDK. The constructor switches collection on,
 * makes sure that the player has an id, subscribes to the game's events and sends the starting
 * properties. After that the handlers do the work, updating user properties, logging events or
 * both. The saved record supplies the id and remembers which one-time events have been sent.
 */
namespace Drovik.Analytics;

using Drovik.Core;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Drovik.Structure.ResourceFarm;
using Kestrix.Engine.Services;
using Kestrix.Systems.ScreenFlow;
using Events = DrovikAnalyticsEvents;
using Params = DrovikAnalyticsParams;
using Property = DrovikAnalyticsUserProperty;

/// <inheritdoc cref="IAnalyticsService"/>
public sealed partial class AnalyticsService : IAnalyticsService
{
    private readonly IAnalytics sdk = Outside.Services.Analytics;
    private readonly IPersistenceService persistence;
    private readonly Player player;
    private readonly bool isFreshInstall;

    public AnalyticsService(
        bool verbose,
        IPersistenceService persistence,
        Player player,
        IUpgradeService upgrades,
        IQuestSystem quests,
        IStructureService structures,
        IScreenFlow? screenFlow
    )
    {
        Verbose = verbose;
        this.persistence = persistence;
        this.player = player;
        sdk.IsCollecting = true;

        // A missing id marks the first run. The new id is saved at once, so that the next run
        // finds it and the player keeps the same identity; isFreshInstall is then false in that
        // later run.
        if (string.IsNullOrEmpty(Record.AnalyticsUserId))
        {
            Record.AnalyticsUserId = Guid.NewGuid().ToString();
            persistence.Save();
            isFreshInstall = true;
        }

        sdk.SetUserId(Record.AnalyticsUserId);
        Log.Info($"[AnalyticsService] Analytics User Id {Record.AnalyticsUserId}");

        player.OnLevelUp += OnLevelUp;
        player.OnInventoryChange += OnInventoryChange;
        upgrades.OnBuyUpgradeByName += SetUpgradeLevel;
        upgrades.OnBuyUpgradeRankedByEntityId += SetRank;
        quests.OnQuestAccepted += (config, _) => LogQuest(Events.QUEST_ACCEPTED, config);
        quests.OnQuestCompleted += (config, _) => LogQuest(Events.QUEST_COMPLETED, config);
        quests.OnQuestCollected += (config, _) => LogQuest(Events.QUEST_COLLECTED, config);
        screenFlow?.OnScreenChange += OnScreenChange;
        screenFlow?.OnPopupOpen += OnPopupOpen;
        // Subscribes to the farms that are in the list at this moment.
        structures.ResourceFarms.ForEach(farm => farm.OnResourceFarmCollect += OnFarmCollect);

        SetStartUpProperties();
    }

    /// <summary>Also writes every event to the log.</summary>
    public bool Verbose { get; set; }

    /// <summary>
    /// Looked up at each use, so the code follows the persistence service if it swaps the object.
    /// </summary>
    private GamePersistence Record => persistence.GamePersistence;

    /// <summary>Does nothing: reporting goes on for the whole run.</summary>
    public void Dispose() { }

    private void OnLevelUp(int level)
    {
        // The level and experience properties are set before the event is logged, so they already
        // hold the new values when it goes out.
        SetProgress();
        LogEvent(Events.LEVEL_UP, Params.LEVEL, level);
    }

    private void OnInventoryChange(IInventoryItem item, float oldAmount, float newAmount)
    {
        SetStored(item, newAmount);
        // Limited to the run that created the id, and to one time within it: a missing entry
        // counts as false, so the event is sent, and the entry set below blocks the next one.
        // Saving at once keeps that mark.
        if (isFreshInstall && !Record.AnalyticsTriggeredOnce.GetValueOrDefault(Events.FIRST_MEAT_DELIVER))
        {
            LogEvent(Events.FIRST_MEAT_DELIVER);
            Record.AnalyticsTriggeredOnce[Events.FIRST_MEAT_DELIVER] = true;
            persistence.Save();
        }
    }

    private void LogQuest(string name, QuestConfig config) => LogEvent(name, Params.QUEST_NAME, config.AssetName);

    /// <summary>
    /// Goes through the dictionary form, so a value arrives only if ToParameter knows its type.
    /// Keep that in mind when adding parameters.
    /// </summary>
    private void OnFarmCollect(ResourceFarm farm, ResourceFarmConfig config) =>
        LogEvent(
            Events.RESOURCE_FARM_COLLECTED,
            new Dictionary<string, object?>
            {
                [Params.RESOURCE_FARM_NAME] = config.AssetName,
                [Params.RESOURCE_FARM_ENTITY_ID] = farm.Actor.Id,
            }
        );

    private void OnScreenChange(ScreenConfig? last, ScreenConfig? current) =>
        ReportViews(
            Events.SCREEN_CHANGE,
            (Property.LAST_SCREEN, Params.LAST_SCREEN, last),
            (Property.CURRENT_SCREEN, Params.CURRENT_SCREEN, current)
        );

    private void OnPopupOpen(PopupConfig? last, PopupConfig? current) =>
        ReportViews(
            Events.POPUP_CHANGE,
            (Property.LAST_POPUP, Params.LAST_POPUP, last),
            (Property.CURRENT_POPUP, Params.CURRENT_POPUP, current)
        );

    /// <summary>
    /// Sends each view's name twice, as a user property that lasts and as a parameter of this one
    /// event. The properties are set in the loop, before the event is logged.
    /// </summary>
    private void ReportViews(string name, params (string Property, string Parameter, UIEntityBaseConfig? View)[] views)
    {
        Dictionary<string, object?> parameters = [];
        foreach (var (property, parameter, view) in views)
        {
            // No view is reported as an empty name. Going from null to an asset named "Main" sends
            // "" as the last view and "Main" as the current one.
            var viewName = view?.AssetName ?? "";
            SetProperty(property, viewName);
            parameters[parameter] = viewName;
        }

        LogEvent(name, parameters);
    }
}
