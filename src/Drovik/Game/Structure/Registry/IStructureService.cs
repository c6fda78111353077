namespace Drovik.Structure.Registry;

using Drovik.Core;
using Drovik.Core.Spawner;
using Drovik.Structure.DeliveryPlace;

/// <summary>The structures that the scene held at start-up, by kind.</summary>
public interface IStructureService : IDisposable
{
    /// <summary>The creature has arrived at any of the delivery places.</summary>
    event Action<List<CargoContainer>>? OnCargoDelivered;

    List<Spawner> Spawners { get; }

    List<DeliveryPlace> DeliveryPlaces { get; }

    /// <summary>By the straight line; null when the scene has none.</summary>
    DeliveryPlace? GetClosestDeliveryPlaceFromPoint(Vector3 point);
}
