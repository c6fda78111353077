namespace Drovik.Playtest.Play;

using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Playtest.Play.Errands;
using Drovik.Quest;
using Drovik.Structure;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Drovik.Tutorial;
using Drovik.UI.Popup;

/// <summary>
/// Plays as somebody new to the game would. It knows only what the screen shows: the tutorial's target, the guide
/// arrow, the notice that the next catch does not fit, people and buildings in view, and the dot on the upgrade
/// button; and it remembers what a person would: where it was hunting, and the shops that it looked into. It takes a
/// person's moment to react to each sight, wanders when it sees nobody, looks round each district as its gate opens,
/// and spends no money.
/// </summary>
public sealed class Newcomer
{
    /// <summary>How far to either side of the creature the camera shows people and buildings, about.</summary>
    private const float Sight = 15;

    /// <summary>The share of that which the screen shows up and down, on a wide screen.</summary>
    private const float ViewDepth = 0.65f;

    private const double FastestReaction = 0.3;
    private const double SlowestReaction = 0.6;
    private const double SecondsToNoticeTheNotice = 1.5;
    private const double SecondsBetweenVisits = 240;
    private const double LongestStroll = 12;
    private const double LongestExcursion = 60;
    private const double SecondsForAGateToOpen = 20;
    private const float CloseEnough = 1.5f;
    private const float CornerSlack = 0.3f;

    /// <summary>Near enough to a place for its button to float over it.</summary>
    private const float Arrived = 4;

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly Legs legs;
    private readonly GoShopping shopping;
    private readonly Dice dice;
    private readonly Navigator navigator;
    private readonly Dictionary<Component, double> lastVisits = [];
    private readonly HashSet<StructureActor> seenCounters = [];
    private readonly ITutorialService tutorial;
    private readonly List<Vector3> tour = [];
    private bool isHomeward;
    private double noticeSeenAt = double.NegativeInfinity;
    private Vector3? stroll;
    private Vector3? excursion;
    private Vector3 huntedAt;
    private double excursionEndsAt;
    private int openGates;
    private double lookForNewPlacesUntil = double.NegativeInfinity;
    private List<Vector3> placesSeen = [];
    private double strollEndsAt;

    public Newcomer(HeadlessGame game, int seed)
    {
        this.game = game;
        hands = new Hands(game);
        legs = new Legs(game, hands);
        shopping = new GoShopping(game, hands, legs);
        dice = new Dice(seed);
        navigator = new Navigator(game.Creature.Actor);
        tutorial = game.Service<ITutorialService>();
        game.Creature.OnNoCargoSpace += () => noticeSeenAt = Time.Elapsed;
        placesSeen = [.. ReachablePlaces()];
        openGates = game.Gates.Count(gate => gate.IsUnlocked);
    }

    private Vector3 Position => game.Creature.Actor.Position;

    /// <summary>Plays until the condition holds or the time is up, glancing at the screen every moment.</summary>
    public void PlayUntil(Func<bool> condition, double withinSeconds)
    {
        var endsAt = Time.Elapsed + withinSeconds;
        while (!condition() && Time.Elapsed < endsAt)
        {
            hands.ClearTheView(popup: null);
            Glance();
            game.Run(dice.Range((float)FastestReaction, (float)SlowestReaction));
        }

        game.StandStill();
    }

    private void Glance()
    {
        if (IsUpgradeDotShowing)
        {
            game.StandStill();
            shopping.BuyAt(Counter.Hud);
            return;
        }

        if (!isHomeward && Time.Elapsed - noticeSeenAt < SecondsToNoticeTheNotice)
        {
            isHomeward = true;
            huntedAt = Position;
        }

        // Unloaded, it goes back to where it was hunting, or on with its look round.
        if (isHomeward && game.Creature.Cargo.CurrentWeight == 0)
        {
            isHomeward = false;
            if (excursion is null)
            {
                GoSee(huntedAt);
            }
            else
            {
                excursionEndsAt = Time.Elapsed + LongestExcursion;
            }
        }

        if (!isHomeward && Excursion() is { } sight)
        {
            Steer(sight);
        }
        else if (isHomeward)
        {
            Steer(NestInView?.Position ?? ArrowTarget);
        }
        else if (ButtonInView() is { } place)
        {
            Visit(place);
        }
        else if (RememberedBargain() is { } shop)
        {
            Steer(shop.Transform.Position);
            if (game.ButtonOver(shop) is not null)
            {
                Visit(shop);
            }
        }
        else if (Tutorial() is { } target)
        {
            Steer(target);
        }
        else if (PersonInView() is { } someone)
        {
            Steer(someone.Position);
        }
        else
        {
            Wander();
        }
    }

    /// <summary>
    /// Where a gate that the camera just showed opening leads. A newcomer goes to see, whoever else is in view.
    /// </summary>
    private Vector3? Excursion()
    {
        var open = game.Gates.Count(gate => gate.IsUnlocked);
        if (open > openGates)
        {
            // The way through opens a moment after the gate does.
            openGates = open;
            lookForNewPlacesUntil = Time.Elapsed + SecondsForAGateToOpen;
        }

        if (Time.Elapsed < lookForNewPlacesUntil && ReachablePlaces().Except(placesSeen).ToList() is [_, ..] news)
        {
            lookForNewPlacesUntil = double.NegativeInfinity;
            placesSeen.AddRange(news);
            Tour(news);
        }

        if (excursion is null && tour.Count > 0)
        {
            GoSee(tour[0]);
            tour.RemoveAt(0);
        }

        if (excursion is { } place && (Time.Elapsed > excursionEndsAt || IsNear(place, Arrived)))
        {
            excursion = null;
        }

        return excursion;
    }

    /// <summary>Takes a look round a district that has just opened: each place in turn, the nearest next.</summary>
    private void Tour(List<Vector3> places)
    {
        var from = Position;
        while (places.Count > 0)
        {
            var next = places.MinBy(place => Vector3.Distance(place, from));
            places.Remove(next);
            tour.Add(from = next);
        }
    }

    private void GoSee(Vector3? place)
    {
        excursion = place is { } far && !IsNear(far, Arrived) ? far : null;
        excursionEndsAt = Time.Elapsed + LongestExcursion;
    }

    private IEnumerable<Vector3> ReachableSpawners() =>
        game.Service<IStructureService>()
            .Spawners.Where(spawner => spawner is not TutorialSpawner && game.CanReach(spawner))
            .Select(spawner => spawner.Position);

    /// <summary>Where people gather, and the buildings.</summary>
    private IEnumerable<Vector3> ReachablePlaces() =>
        Scene
            .FindAll<StructureActor>()
            .Where(place => place is not (GateActor or TutorialSpawner) && game.CanReach(place))
            .Select(place => place.Position);

    private bool IsNear(Vector3 place, float within) => Vector2.Distance(place.XZ(), Position.XZ()) < within;

    private bool IsUpgradeDotShowing =>
        game.Hud.UpgradeButton.Transform.FindChild("Notification")?.SceneObject.IsActive == true;

    /// <summary>Where the guide arrow points.</summary>
    private Vector3 ArrowTarget =>
        Scene.Find<NearestDeliveryPlace>()?.TargetObject?.Transform.Position ?? game.HomeNest.Position;

    private DeliveryPlaceActor? NestInView =>
        game.Service<IStructureService>()
            .DeliveryPlaces.Select(place => place.Actor)
            .Where(IsInView)
            .MinBy(nest => Vector3.Distance(nest.Position, Position));

    /// <summary>The tutorial's target, while its line shows the way to it.</summary>
    private Vector3? Tutorial() =>
        tutorial.GetTutorialCompleted() || tutorial.GetCurrentStep() is not { EventKey: var key } step
            ? null
            : key switch
            {
                TutorialEventKeys.CARGO_FULL when PersonInView() is null => step.TargetPosition,
                TutorialEventKeys.DELIVERY_DONE => ArrowTarget,
                _ => null,
            };

    private NpcActor? PersonInView() =>
        game
            .Npcs.Where(npc => npc.IsAlive && npc.Weight <= game.Creature.Cargo.AvailableWeight)
            .Select(npc => npc.Actor)
            .OfType<NpcActor>()
            .Where(IsInView)
            .MinBy(actor => Vector3.Distance(actor.Position, Position));

    /// <summary>A shop, a farm or a quest giver whose button floats in view, unless it was tried lately.</summary>
    private StructureActor? ButtonInView() =>
        Scene
            .FindAll<StructureActor>()
            .Where(place => place is WorldShopActor or ResourceFarmActor or QuestGiverActor)
            .Where(place => IsInView(place) && game.WidgetOver(place) is { IsActive: true })
            .Where(place =>
                Time.Elapsed - lastVisits.GetValueOrDefault(place, double.NegativeInfinity) > SecondsBetweenVisits
            )
            .FirstOrDefault(game.CanReach);

    /// <summary>A shop or a farm that it has looked into, where it can now pay for something that it saw.</summary>
    private StructureActor? RememberedBargain() =>
        Counter
            .AllOf(game)
            .Where(counter => counter.Structure is { } place && seenCounters.Contains(place))
            .FirstOrDefault(counter => counter.Wares.Exists(ware => ware.IsAffordableBy(game.Player)))
            ?.Structure;

    private bool IsInView(Component thing) =>
        (thing.Transform.Position - Position) is var offset
        && MathF.Abs(offset.X) < Sight
        && MathF.Abs(offset.Z) < Sight * ViewDepth;

    private void Visit(StructureActor place)
    {
        lastVisits[place] = Time.Elapsed;
        game.StandStill();
        if (place is QuestGiverActor giver)
        {
            var popup = hands.Open<UIQuestPopup>(legs.Approach(giver));
            var quests = game.Service<IQuestSystem>();
            var isDone = quests.TryGetActiveQuestFor(giver.Config.QuestConfig, out var quest) && quest.IsCompleted;
            if (isDone)
            {
                hands.Press(popup.CollectButton);
            }
            else
            {
                hands.Close(popup);
            }

            return;
        }

        var counter = Counter.AllOf(game).Find(counter => counter.Structure == place);
        if (counter is not null)
        {
            seenCounters.Add(place);
            shopping.BuyAt(counter);
        }
    }

    /// <summary>Heads for a spot where people gather, somewhere it can get to, and gives up after a while.</summary>
    private void Wander()
    {
        if (stroll is not { } spot || Time.Elapsed > strollEndsAt || IsNear(spot, Sight / 2))
        {
            var spots = ReachableSpawners().ToList();
            stroll = spot = spots.Count > 0 ? dice.Pick(spots) : Position;
            strollEndsAt = Time.Elapsed + LongestStroll;
        }

        Steer(spot);
    }

    /// <summary>Holds the stick towards the place, along the paths and round what is in the way.</summary>
    private void Steer(Vector3 place)
    {
        if (Vector2.Distance(place.XZ(), Position.XZ()) < CloseEnough)
        {
            Navigator.Steer(Vector2.Zero);
        }
        else
        {
            var corners = navigator.RouteTo(place)?.Corners ?? [];
            var next = corners
                .Skip(1)
                .Where(corner => Vector2.Distance(corner.XZ(), Position.XZ()) > CornerSlack)
                .Select(corner => (Vector3?)corner)
                .FirstOrDefault();
            Navigator.Steer(((next ?? place) - Position).XZ().NormalizedOrZero());
        }
    }
}
