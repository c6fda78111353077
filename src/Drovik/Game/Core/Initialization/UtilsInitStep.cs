/*
 * Puts the resolver assets set on this step into the service locator, each under the interface by
 * which it is looked up. PlayerInitStep, QuestSystemInitStep, StructureServiceInitStep and
 * UpgradeServiceInitStep, among others, fetch them with Need, so this step has to run before
 * those.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Utils;
using Drovik.Quest;
using Kestrix;

/// <summary>Registers the resolvers, by which code and the save game name configuration assets.</summary>
public sealed class UtilsInitStep : InitStepConfig
{
    public AttributeNameResolver AttributeNameResolver = null!;
    public PlayerResourceResolver PlayerResourceResolver = null!;
    public PlayerUpgradeResolver PlayerUpgradeResolver = null!;
    public PowerUpResolver PowerUpResolver = null!;
    public QuestNameResolver QuestNameResolver = null!;
    public QuestObjectiveNameResolver QuestObjectiveNameResolver = null!;
    public UniqueOfferResolver UniqueOfferResolver = null!;

    public override async Task OrchestrableTask()
    {
        ServiceLocator.Register<IAttributeNameResolver>(AttributeNameResolver);
        ServiceLocator.Register<IPlayerResourceResolver>(PlayerResourceResolver);
        ServiceLocator.Register<IPlayerUpgradeResolver>(PlayerUpgradeResolver);
        ServiceLocator.Register<IPowerUpResolver>(PowerUpResolver);
        // The two quest resolvers go in under the interface that exposes whole tables, because
        // QuestSystemInitStep asks for exactly that type.
        ServiceLocator.Register<IDictionaryConfigEnumWeaver<QuestName, QuestConfig>>(QuestNameResolver);
        ServiceLocator.Register<IDictionaryConfigEnumWeaver<QuestObjectiveName, QuestObjectiveConfig>>(
            QuestObjectiveNameResolver
        );
        ServiceLocator.Register<IUniqueOfferResolver>(UniqueOfferResolver);
        await Wait.NextFrame;
    }
}
