namespace Drovik.Structure.Registry;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Spawner;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Structure.DeliveryPlace;

/// <summary>Finds the scene's structures once, inactive ones included, and binds a model to each.</summary>
public sealed class StructureService : IStructureService
{
    public StructureService(
        ITimeService timeService,
        IAttributeNameResolver attributeNameResolver,
        IPersistenceService persistenceService,
        IPlayerService playerService
    )
    {
        Spawners = Scene.FindAll<Spawner>(includeInactive: true);
        Spawners.ForEach(spawner =>
            spawner.Initialize(timeService, attributeNameResolver, playerService, persistenceService)
        );

        foreach (var actor in Scene.FindAll<DeliveryPlaceActor>(includeInactive: true))
        {
            var place = actor.DeliveryPlace = new(playerService);
            place.BindActor(actor);
            place.OnCargoDeliver += RelayDelivery;
            DeliveryPlaces.Add(place);
        }
    }

    public event Action<List<CargoContainer>>? OnCargoDelivered;

    public List<Spawner> Spawners { get; }

    public List<DeliveryPlace> DeliveryPlaces { get; } = [];

    public DeliveryPlace? GetClosestDeliveryPlaceFromPoint(Vector3 point) =>
        DeliveryPlaces.MinBy(place => Vector3.Distance(point, place.Actor.Position));

    public void Dispose() => DeliveryPlaces.ForEach(place => place.OnCargoDeliver -= RelayDelivery);

    private void RelayDelivery(List<CargoContainer> containers) => OnCargoDelivered?.Invoke(containers);
}
