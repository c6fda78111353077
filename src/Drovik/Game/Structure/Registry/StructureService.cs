/*
 * Finds the scene's structures once, in the constructor, and hands each the services it needs.
 * Spawners are initialised in place; for the other kinds a model is created, stored on its actor
 * and then bound. Afterwards the delivery places' events are joined into one, and the owners of
 * floating buttons are registered with the camera service. Dispose removes the delivery
 * subscriptions made here.
 */
namespace Drovik.Structure.Registry;

using Drovik.Core;
using Drovik.Core.Camera;
using Drovik.Core.Chronos;
using Drovik.Core.Spawner;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Quest;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Kestrix;

public sealed class StructureService : IStructureService
{
    private readonly ITimeService timeService;
    private readonly IPlayerService playerService;
    private readonly ICameraService cameraService;
    private readonly IAttributeNameResolver attributeNameResolver;
    private readonly IPersistenceService persistenceService;
    private readonly ILifecycleFacade lifecycleFacade;

    public StructureService(
        ITimeService timeService,
        IPlayerService playerService,
        ICameraService cameraService,
        IAttributeNameResolver attributeNameResolver,
        IPersistenceService persistenceService,
        ILifecycleFacade lifecycleFacade,
        IQuestSystem questSystem
    )
    {
        (this.timeService, this.playerService, this.cameraService) = (timeService, playerService, cameraService);
        (this.attributeNameResolver, this.persistenceService) = (attributeNameResolver, persistenceService);
        this.lifecycleFacade = lifecycleFacade;

        Spawners = Scene.FindAll<Spawner>(includeInactive: true);
        Spawners.ForEach(spawner =>
            spawner.Initialize(timeService, attributeNameResolver, playerService, persistenceService)
        );

        // An assignment yields the assigned value, so each of these factories both stores the
        // model on its actor and returns it to BindAll.
        DeliveryPlaces = BindAll((DeliveryPlaceActor actor) => actor.DeliveryPlace = new(playerService));
        WorldShops = BindAll((WorldShopActor actor) => actor.WorldShop = new());
        ResourceFarms = BindAll(
            (ResourceFarmActor actor) =>
                actor.ResourceFarm = new(timeService, persistenceService, attributeNameResolver, playerService)
        );
        QuestGivers = BindAll((QuestGiverActor actor) => actor.QuestGiver = new(playerService, questSystem));

        DeliveryPlaces.ForEach(place => place.OnCargoDeliver += RelayDelivery);
        // Comes after all the binding, because a farm reads its widget template through its actor,
        // which is null until BindActor has run. Delivery places have no widget and are left out.
        List<IProximityWorldUiPlaceable> widgetOwners = [.. WorldShops, .. ResourceFarms, .. QuestGivers];
        widgetOwners.ForEach(cameraService.RegisterWorldUiObject);
    }

    public event Action<List<CargoContainer>>? OnCargoDelivered;

    public List<Spawner> Spawners { get; }

    public List<DeliveryPlace> DeliveryPlaces { get; }

    public List<WorldShop> WorldShops { get; }

    public List<ResourceFarm> ResourceFarms { get; }

    public List<QuestGiver> QuestGivers { get; }

    /// <summary>
    /// Inactive places count as candidates too, since the list includes them and is not filtered
    /// here.
    /// </summary>
    public DeliveryPlace? GetClosestDeliveryPlaceFromPoint(Vector3 point) =>
        DeliveryPlaces.MinBy(place => Vector3.Distance(point, place.Actor.Position));

    public void Dispose() => DeliveryPlaces.ForEach(place => place.OnCargoDeliver -= RelayDelivery);

    /// <summary>
    /// Creates and binds one model per actor found, and returns the models in the order of the
    /// actors.
    /// </summary>
    private static List<TModel> BindAll<TActor, TModel>(Func<TActor, TModel> createModel)
        where TActor : StructureActor
        where TModel : IStructure<TActor> =>
        Scene
            .FindAll<TActor>(includeInactive: true)
            .ConvertAll(actor =>
            {
                var model = createModel(actor);
                // Runs once the actor already refers to its model. Binding can do real work: a
                // farm loads its store here and may start producing at once.
                model.BindActor(actor);
                return model;
            });

    /// <summary>
    /// Passes on the same list while the containers are still full, because the place raises its
    /// event before it transfers their contents.
    /// </summary>
    private void RelayDelivery(List<CargoContainer> containers) => OnCargoDelivered?.Invoke(containers);
}
