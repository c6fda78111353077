namespace Drovik.Playtest.Play;

using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Playtest.Play.Errands;
using Drovik.Playtest.Reporting;
using Drovik.Quest;
using Drovik.Structure;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Drovik.Tutorial;
using Drovik.UI.Popup;
using Kestrix.Engine.Navigation;

/// <summary>
/// Plays as somebody new to the game would. It knows only what the screen shows: the tutorial's target, the guide
/// arrow, the notice that the next catch does not fit, people and buildings in view, and the dot on the upgrade
/// button; and it remembers what a person would: where it was hunting, and the shops that it looked into. It judges
/// where things stand by eye, acts on each sight a person's moment after it, steers with the arrow keys, misses a
/// small button now and then, backs off and steps aside when it walks into something, wanders when it sees nobody,
/// looks round each district as its gate opens, and spends no money.
/// </summary>
public sealed class Newcomer
{
    /// <summary>Near enough to the spot it wandered towards to look round for people.</summary>
    private const float Strolled = 7;

    private const double SecondsToBackOff = 0.4;
    private const double SecondsToStepAside = 0.6;
    private const double SecondsToNoticeTheNotice = 1.5;

    /// <summary>How long it minds a prop that it walked into.</summary>
    private const double SecondsToMindAProp = 30;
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
    private readonly Eye eye;
    private readonly Keys keys;
    private readonly Navigator navigator;
    private readonly List<DeadStop> deadStops = [];
    private readonly Dictionary<Obstacle, double> mindedProps = [];
    private readonly CharacterBody body;
    private readonly Dictionary<string, double> timeUse = [];
    private readonly Dictionary<Component, double> lastVisits = [];
    private readonly HashSet<StructureActor> seenCounters = [];
    private readonly ITutorialService tutorial;
    private readonly List<Vector3> tour = [];
    private bool isHomeward;
    private bool isTouring;
    private double noticeSeenAt = double.NegativeInfinity;
    private Vector3? stroll;
    private Vector3? excursion;
    private Vector3 huntedAt;
    private double excursionEndsAt;
    private int openGates;
    private double lookForNewPlacesUntil = double.NegativeInfinity;
    private List<Vector3> placesSeen = [];
    private double strollEndsAt;
    private Vector3 heading;
    private string doing = "";

    public Newcomer(HeadlessGame game, int seed)
    {
        this.game = game;
        dice = new Dice(seed);
        eye = new Eye(game, dice);
        keys = new Keys(game);
        hands = new Hands(game, scatter: dice);
        legs = new Legs(game, hands);
        shopping = new GoShopping(game, hands, legs);
        navigator = new Navigator(game.Creature.Actor);
        body = game.Creature.Actor.SceneObject.Require<CharacterBody>();
        tutorial = game.Service<ITutorialService>();
        game.Creature.OnNoCargoSpace += () => noticeSeenAt = Time.Elapsed;
        placesSeen = [.. ReachablePlaces()];
        openGates = game.Gates.Count(gate => gate.IsUnlocked);
    }

    /// <summary>Raised at each dead stop, as it happens.</summary>
    public event Action<DeadStop>? Stopped;

    /// <summary>The seconds of play that went to each thing that it did, the most first.</summary>
    public IEnumerable<(string Doing, double Seconds)> TimeUse =>
        timeUse.OrderByDescending(use => use.Value).Select(use => (use.Key, use.Value));

    /// <summary>The clicks that missed their button.</summary>
    public int Misses => hands.Misses;

    /// <summary>The dead stops by what they were against, and the clicks that missed, for the whole game so far.</summary>
    public IEnumerable<Figure> Figures =>
        [
            Figure.Counted("dead stops at props", deadStops.Count(stop => stop.IsAtProp)),
            Figure.Counted("dead stops at walls and edges", deadStops.Count(stop => !stop.IsAtProp)),
            Figure.Counted("clicks beside the button", Misses),
        ];

    private Vector3 Position => game.Creature.Actor.Position;

    /// <summary>
    /// Plays until the condition holds or the time is up, glancing at the screen every moment, and pressing the keys
    /// for what it saw a person's reaction later.
    /// </summary>
    public void PlayUntil(Func<bool> condition, double withinSeconds)
    {
        var endsAt = Time.Elapsed + withinSeconds;
        while (!condition() && Time.Elapsed < endsAt)
        {
            var from = Time.Elapsed;
            if (game.TopPopup is not null || !game.Creature.CanMove)
            {
                keys.LetGo();
                hands.ClearTheView(popup: null);
                Spent("closing prompts, sitting out gate shows");
            }

            var wanted = Glance();
            game.Run(dice.Reaction());
            if (wanted is { } direction)
            {
                keys.Press(direction);
            }

            Spent(doing);

            void Spent(string on)
            {
                timeUse[on] = timeUse.GetValueOrDefault(on) + Time.Elapsed - from;
                from = Time.Elapsed;
            }
        }

        keys.LetGo();
        game.StandStill();
    }

    /// <summary>Looks at the screen, and does at once whatever takes the hands.</summary>
    /// <returns>Where to steer, or null when the keys are let go of already.</returns>
    private Vector2? Glance()
    {
        eye.Blink();
        if (keys.IsStopped())
        {
            doing = "backing off from dead stops";
            BackOff();
            return null;
        }

        if (IsUpgradeDotShowing)
        {
            doing = "buying upgrades at the HUD";
            keys.LetGo();
            shopping.BuyAt(Counter.Hud);
            return null;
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
                isTouring = false;
            }
            else
            {
                excursionEndsAt = Time.Elapsed + LongestExcursion;
            }
        }

        // On its way, it stops at a building whose button it has not tried lately.
        var sight = isHomeward ? null : Excursion();
        if (!isHomeward && ButtonInView() is { } place)
        {
            doing = "at shops, farms and quest givers";
            Visit(place);
            return null;
        }

        if (sight is { } far)
        {
            doing = isTouring ? "looking round a district that opened" : "going back to where it hunted";
            return Steer(eye.Judge(far, far));
        }

        if (isHomeward)
        {
            doing = "carrying a full cargo to a nest";
            return Steer(NestInView is { } nest ? eye.Judge(nest) : eye.Judge(nameof(ArrowTarget), ArrowTarget));
        }

        if (RememberedBargain() is { } shop)
        {
            if (game.ButtonOver(shop) is not null && eye.Sees(shop))
            {
                doing = "at shops, farms and quest givers";
                Visit(shop);
                return null;
            }

            doing = "going back to a shop with a bargain";
            return Steer(eye.Judge(shop));
        }

        if (Tutorial() is { } target)
        {
            doing = "following the tutorial";
            return Steer(eye.Judge(target, target));
        }

        if (PersonInView() is { } someone)
        {
            doing = "chasing people in view";
            return Steer(eye.Judge(someone));
        }

        doing = "wandering with nobody in view";
        return Wander();
    }

    /// <summary>
    /// Takes the keys off what it walked into, backs away from it, and steps aside, to the side where it was heading.
    /// </summary>
    private void BackOff()
    {
        var stop = DeadStop.Of(body, keys.Held);
        deadStops.Add(stop);
        if (stop is { IsAtProp: true, Against: { } prop })
        {
            mindedProps[prop] = Time.Elapsed + SecondsToMindAProp;
        }

        Stopped?.Invoke(stop);

        var blocked = keys.Held;
        var toward = (heading - Position).XZ();
        var turn = blocked.X * toward.Y - blocked.Y * toward.X;
        var side = turn > 0 || (turn == 0 && dice.Value() < 0.5f) ? 1 : -1;

        keys.Press(-blocked);
        game.Run(SecondsToBackOff);
        keys.Press(side * new Vector2(-blocked.Y, blocked.X));
        game.Run(SecondsToStepAside);
        keys.LetGo();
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
            isTouring = true;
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

    private bool IsInView(Component thing) => eye.Sees(thing);

    private void Visit(StructureActor place)
    {
        lastVisits[place] = Time.Elapsed;
        keys.LetGo();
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
    private Vector2 Wander()
    {
        if (stroll is not { } spot || Time.Elapsed > strollEndsAt || IsNear(spot, Strolled))
        {
            var spots = ReachableSpawners().ToList();
            stroll = spot = spots.Count > 0 ? dice.Pick(spots) : Position;
            strollEndsAt = Time.Elapsed + LongestStroll;
        }

        return Steer(eye.Judge(spot, spot));
    }

    /// <summary>
    /// The way towards a place as it looks: along the paths, and past the next corner of what is in the way as that
    /// corner looks too. Like a person, it plans its way round buildings, fences and water, and walks straight on past
    /// small props, unless it has walked into one lately.
    /// </summary>
    private Vector2 Steer(Vector3 place)
    {
        heading = place;
        if (Vector2.Distance(place.XZ(), Position.XZ()) < CloseEnough)
        {
            return Vector2.Zero;
        }

        var next = (navigator.RouteTo(place)?.Corners ?? [])
            .Skip(1)
            .Where(corner => Vector2.Distance(corner.XZ(), Position.XZ()) > CornerSlack && !IsPassedBy(corner))
            .Select(corner => (Vector3?)corner)
            .FirstOrDefault();
        var aim = next is { } corner ? eye.Judge(Corner(corner), corner) : place;
        return (aim - Position).XZ();
    }

    /// <summary>Whether the corner is one that a small prop makes, which a person sees no need to go round.</summary>
    private bool IsPassedBy(Vector3 corner) =>
        Obstacles.Touching(body, corner.XZ()) is { } prop
        && body.GoesRound(prop)
        && Time.Elapsed > mindedProps.GetValueOrDefault(prop);

    /// <summary>Tells a corner of the way from others across replanning, which finds it again a little apart.</summary>
    private static (int, int) Corner(Vector3 corner) => ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Z));
}
