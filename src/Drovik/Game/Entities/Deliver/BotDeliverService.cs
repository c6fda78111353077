/*
 * Reads two attributes of the creature, one for how many bots there should be and one for their
 * load limit, and brings the bots in line with them. The constructor subscribes to both and spawns
 * the first batch; after that the handlers react to changes. The bots are kept in the player's
 * BotDelivers list, and its count decides how many are still missing.
 */
namespace Drovik.Entities.Deliver;

using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Structure.Registry;
using Kestrix;
using Kestrix.Systems.Attributes;

public interface IBotDeliverService : IDisposable;

/// <summary>
/// Keeps the bots' number and load limit at what the creature's attributes say. It never removes a bot.
/// </summary>
public sealed class BotDeliverService : IBotDeliverService
{
    /// <summary>How far from a delivery place new bots appear.</summary>
    public const float SpawnRadius = 10;

    private readonly BotDeliverConfig botDeliverConfig;
    private readonly IPlayerService playerService;
    private readonly IAttributeNameResolver attributeNameResolver;
    private readonly ILifecycleFacade lifecycleFacade;
    private readonly IStructureService structureService;
    private readonly Attribute playerBotDeliveryAmountAttribute;
    private readonly Attribute playerBotDeliveryCargoAttribute;

    public BotDeliverService(
        BotDeliverConfig botDeliverConfig,
        IPlayerService playerService,
        IAttributeNameResolver attributeNameResolver,
        ILifecycleFacade lifecycleFacade,
        IStructureService structureService
    )
    {
        this.botDeliverConfig = botDeliverConfig;
        this.playerService = playerService;
        this.attributeNameResolver = attributeNameResolver;
        this.lifecycleFacade = lifecycleFacade;
        this.structureService = structureService;

        playerBotDeliveryAmountAttribute = playerService.PlayerCharacter.AttributeOf(AttributeNames.Delivers);
        playerBotDeliveryAmountAttribute.OnAttributeModAdd += OnPlayerBotDeliveryAmountChange;
        playerBotDeliveryCargoAttribute = playerService.PlayerCharacter.AttributeOf(AttributeNames.DeliversCargo);
        playerBotDeliveryCargoAttribute.OnAttributeModAdd += OnPlayerBotDeliveryCargoChange;
        // The limit can fall as well as rise, so removed modifiers matter here too.
        playerBotDeliveryCargoAttribute.OnAttributeModRemove += OnPlayerBotDeliveryCargoChange;
        SpawnDelivers(playerBotDeliveryAmountAttribute.ValueAsInt);
    }

    private List<BotDeliver> BotDelivers => playerService.Player.BotDelivers;

    /// <summary>Spawns around the delivery place closest to the creature; without one, nothing.</summary>
    public void SpawnDelivers(int deliversToSpawn)
    {
        // Looked up once, so a whole batch appears around the same place.
        var place = structureService.GetClosestDeliveryPlaceFromPoint(playerService.PlayerCharacterActor.Position);
        // A zero or negative number spawns nothing, which is how a lowered amount leaves the
        // existing bots alone.
        for (var i = 0; place is not null && i < deliversToSpawn; i++)
        {
            BotDelivers.Add(Spawn(place.Actor.Position + MathUtil.GenerateRndPointOnCircle(SpawnRadius).AtHeight()));
            // Has to come after the bot is added, because the limit is written through the list; a
            // new bot gets its limit here.
            UpdateBotDeliversMaxCargo();
        }
    }

    /// <summary>
    /// Sets the limit rather than adding to it, so repeated calls give the same result.
    /// </summary>
    public void UpdateBotDeliversMaxCargo() =>
        BotDelivers.ForEach(bot => bot.CargoCapacity.Flat = playerBotDeliveryCargoAttribute.Value);

    public void Dispose() { }

    private BotDeliver Spawn(Vector3 position)
    {
        var bot = new BotDeliver(
            botDeliverConfig,
            playerService.PlayerCharacter,
            playerService.Player,
            attributeNameResolver,
            lifecycleFacade,
            structureService
        );
        // The constructor has already subscribed the bot to the creature's cargo, so the actor is
        // bound at once, before a change can reach a bot without a body.
        bot.BindActor(Template.Instantiate(botDeliverConfig.Prefab, parent: null, position, Quaternion.Identity));
        bot.Actor.BotDeliver = bot;
        return bot;
    }

    /// <summary>
    /// With 2 bots and an amount raised to 5, 3 are spawned. Bots that an earlier call could not
    /// place are made up for here as well.
    /// </summary>
    private void OnPlayerBotDeliveryAmountChange(Attribute modifier) =>
        SpawnDelivers(playerBotDeliveryAmountAttribute.ValueAsInt - BotDelivers.Count);

    private void OnPlayerBotDeliveryCargoChange(Attribute modifier) => UpdateBotDeliversMaxCargo();
}
