/*
 * Builds the quest system from its configuration, the two quest tables and the player, persistence
 * and camera services, and registers it as IQuestSystem.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Quest;
using Kestrix;

public sealed class QuestSystemInitStep : InitStepConfig
{
    public QuestSystemConfig Config = null!;

    public override async Task OrchestrableTask()
    {
        await ProvideStarted(() => Task.FromResult(Build()));
        if (ServiceLocator.IsServiceReady<IQuestSystem>())
        {
            await Wait.NextFrame;
        }
    }

    /// <summary>
    /// The return type decides which service type ProvideStarted infers: declared as QuestSystem,
    /// it would no longer match the IQuestSystem that the readiness check and
    /// StructureServiceInitStep ask for.
    /// </summary>
    private IQuestSystem Build()
    {
        var (playerService, persistenceService) = (Need<IPlayerService>(), Need<IPersistenceService>());
        var cameraService = Need<ICameraService>();
        return new QuestSystem(
            Config,
            Need<IDictionaryConfigEnumWeaver<QuestName, QuestConfig>>(),
            Need<IDictionaryConfigEnumWeaver<QuestObjectiveName, QuestObjectiveConfig>>(),
            playerService,
            persistenceService,
            cameraService
        );
    }
}
