namespace Drovik.Structure.Registry;

using Drovik.Core;
using Drovik.Core.Spawner;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;

/// <summary>
/// The structures that the scene held at start-up, inactive ones included. Gates have their own service.
/// </summary>
public interface IStructureService : IDisposable
{
    /// <summary>The creature has arrived at any of the delivery places. Bots deliver without it.</summary>
    event Action<List<CargoContainer>>? OnCargoDelivered;

    List<Spawner> Spawners { get; }

    List<DeliveryPlace> DeliveryPlaces { get; }

    List<WorldShop> WorldShops { get; }

    List<ResourceFarm> ResourceFarms { get; }

    /// <summary>In a straight line; the first of equally close ones; null when there is none.</summary>
    DeliveryPlace? GetClosestDeliveryPlaceFromPoint(Vector3 point);
}
