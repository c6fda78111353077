namespace Drovik.Entities.Deliver;

using Kestrix.Systems.Attributes;

public sealed class BotDeliverConfig : ConfigAsset
{
    /// <summary>Must hold the attribute for a bot's load limit.</summary>
    public EntityConfig EntityConfig = null!;
    public BotDeliverActor Prefab = null!;

    /// <summary>Not read: bots appear at <see cref="BotDeliverService.SpawnRadius"/>.</summary>
    public float SpawnRadiusAroundDeliveryPlace;

    /// <summary>A bot's reach, both for taking cargo from the creature and for unloading it.</summary>
    public float MinDistanceToTransferCargo;

    /// <summary>Seconds between two looks at where it stands.</summary>
    public float StateUpdateInterval;
}
