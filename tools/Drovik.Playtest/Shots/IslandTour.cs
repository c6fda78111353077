/*
 * Plays through the island in one running game and has the photographer take pictures on the way.
 * Go sets the order: boot, tutorial, then for each further district a gate opened by level before
 * the district is visited and its quest givers and shops are called at. The steps share the game's
 * state, so the levels, upgrades and resources gained in one carry into the next, and moving a
 * step changes what later pictures show. A step that cannot go on throws a PlaytestException,
 * which ends the tour.
 */
namespace Drovik.Playtest.Shots;

using Drovik.Core.Spawner;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure;
using Drovik.Structure.Gate;
using Kestrix.Engine.Cameras;
using Kestrix.Systems.ScreenFlow;

/// <summary>From the loading screen through the tutorial, and then district by district as the gates open.</summary>
internal sealed class IslandTour(HeadlessGame game, Photographer photographer)
{
    /// <summary>
    /// How long after a gate's camera comes on its show is pictured.
    /// </summary>
    private const double MidSwingSeconds = 2.75;
    private const double BlendSeconds = 2.5;

    /// <summary>
    /// Each Open has to come before the Visit to the district of its gate. The two gates of the old
    /// town are passed together, because their shows are pictured one after the other.
    /// </summary>
    public void Go()
    {
        Boot();
        PlayTheTutorial();
        Visit("Meadow", new(24, 3), "WestVillagers");
        HideBehind("the barn", new(36.5f, -14.5f), distance: 4.5f);
        HideBehind("an oak", new(-39.2f, 15), distance: 2.4f);
        TakeQuest("VillagerQuestGiver");
        TakeQuest("FarmerQuestGiver");

        Open("HarbourGate");
        Visit("Harbour", new(126, 10), "QuayFishers");
        HideBehind("palms", new(120.5f, 21.5f), distance: 2.5f);
        TakeQuest("FisherQuestGiver");
        Browse("HarbourShop");
        HireBots();

        Open("OrchardsGate");
        Visit("Orchards", new(90, 115), "SouthwestPickers");
        CatchEight("SouthwestPickers");
        TakeQuest("BeekeeperQuestGiver");
        Browse("MeatFarm");
        EnterTheGarden();

        Open("OldTownGate", "VillageGate");
        Visit("OldTown", new(3, 111), "NortheastBakers");
        TakeQuest("GuardQuestGiver");

        Open("ResearchGate");
        Visit("Research", new(-108, 110), "NorthScientists");
        TakeQuest("AstronautQuestGiver");
    }

    private void Boot()
    {
        // Only a few steps are run before the first picture, as the loading screen is gone once
        // the boot has been awaited.
        game.Step(4);
        photographer.Take("loading");
        game.RunUntil(() => HeadlessGame.IsBooted, withinSeconds: 60);

        // The prompt would open over some other picture.
        game.Record.AllowRequestAppReview = false;
        game.Linger(3);
        photographer.Take("hud");
    }

    private void PlayTheTutorial()
    {
        // The full cargo is pictured before Deliver, which would empty it.
        game.HuntUntilCargoIsFull();
        game.Settle();
        photographer.Take("cargo full");
        game.Deliver();
        photographer.Take("delivery");

        game.Click(game.Hud.UpgradeButton);
        photographer.TakePopup("first");
        game.ClosePopups();
        game.Upgrade(UpgradeName.MainCatchingTentacles, levels: 2);
        game.Upgrade(UpgradeName.MainCatchingRadius, levels: 4);
        game.Upgrade(UpgradeName.MainCargoCapacity, levels: 6);
    }

    /// <summary>
    /// Takes two pictures of a district, one at its landmark and one of the creature among the
    /// crowd. Ambush only sets the position and does not wait as JumpTo does, so the 0.6 seconds
    /// after it are all the time the catch has to get under way before the picture.
    /// </summary>
    private void Visit(string district, Vector2 byItsLandmark, string crowd)
    {
        game.Hold(-Vector2.UnitY, seconds: 0.4); // to face the camera
        game.JumpTo(byItsLandmark.AtHeight());
        photographer.Take($"district {district}");

        game.Upgrade(UpgradeName.MainCargoCapacity, levels: 1);
        game.Ambush(game.Structure<Spawner>(crowd));
        game.Linger(0.6);
        photographer.TakeCreature($"catch {district}");
        game.Linger(5);
    }

    /// <summary>Sets the creature down beyond something, as the camera looks at it.</summary>
    private void HideBehind(string cover, Vector2 place, float distance)
    {
        // The camera's forward direction is flattened to the ground and made one unit long, so the
        // distance is measured along the ground. With a direction of (0, 1), the barn at (36.5,
        // -14.5) and a distance of 4.5, the creature lands at (36.5, -10). Without a main camera
        // the direction is (0, 1).
        var away = Camera.Main?.Transform.Forward.XZ() is { } forward ? Vector2.Normalize(forward) : Vector2.UnitY;
        game.JumpTo((place + away * distance).AtHeight());
        game.ClosePopups();
        game.Linger(1);
        photographer.TakeCreature($"behind {cover}");
    }

    /// <summary>Eight people round the creature, in its tentacles at once, each with its label, and the arrow home.</summary>
    private void CatchEight(string crowd)
    {
        var (tentacles, speed) = (
            game.Creature.AttributeOf(AttributeNames.TentaclesCount),
            game.Creature.AttributeOf(AttributeNames.CatchingSpeed)
        );
        // Kept so that both attributes can be put back once the picture is taken. Otherwise the
        // rest of the tour would be played with eight tentacles.
        var (usualTentacles, usualSpeed) = (tentacles.Flat, speed.Flat);
        (tentacles.Flat, speed.Flat) = (8, 1);
        game.Upgrade(UpgradeName.MainCargoCapacity, levels: 4);
        var centre = game.Creature.Actor.Position;
        // Villagers without an actor are dropped, and a smaller crowd gives fewer than eight. The
        // ring below spaces itself by the number found, but the wait after it still asks for eight
        // tentacles.
        var people = game.Structure<Spawner>(crowd).Npcs.Select(npc => npc.Actor).OfType<NpcActor>().Take(8).ToList();
        for (var i = 0; i < people.Count; i++)
        {
            // Spreads them evenly on a circle of radius 2.4. With eight people the step is 45
            // degrees, so the first stands at (2.4, 0) from the centre on the ground and the third
            // at (0, 2.4).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / people.Count);
            people[i].Teleport(centre + new Vector3(2.4f * cos, 0, 2.4f * sin));
        }

        // Offers that open by themselves are closed during the wait, so that they do not hold up
        // the catch or cover the picture.
        game.RunUntil(() => Scene.FindAll<TentacleAnimator>().Count >= 8, withinSeconds: 20, game.ClosePopups);
        game.Linger(0.5);
        photographer.TakeCreature("eight caught");
        (tentacles.Flat, speed.Flat) = (usualTentacles, usualSpeed);
        game.Linger(5);
    }

    private void TakeQuest(string giver)
    {
        // Where the button over the giver would lie on the creature, were it not kept clear of it.
        var beyond = Camera.Main?.Transform.Forward.XZ() is { } forward ? Vector2.Normalize(forward) : Vector2.UnitY;
        // Stands 2.5 units past the giver as the camera looks, so the giver is between the camera
        // and the creature.
        var at = game.Structure<StructureActor>(giver).Transform.Position.XZ() + 2.5f * beyond;
        game.JumpTo(at.AtHeight());
        photographer.TakeCreature($"{giver} from beyond");

        CallAt(giver, distance: 3.5f);
        photographer.TakePopup(giver);
        // Closed by its own button, not by ClosePopups, since the show pictured next follows from
        // that click.
        game.Click(game.AwaitPopup<PopupBase>().ButtonNamed("Close"));
        game.Run(BlendSeconds);
        photographer.Take($"{giver} show");
        game.Linger(BlendSeconds);
    }

    private void Browse(string structure)
    {
        // CallAt ends with the click that opens the popup, and TakePopup waits until it is open.
        CallAt(structure, distance: 7);
        photographer.TakePopup(structure);
        game.ClosePopups();
    }

    private void HireBots()
    {
        game.Upgrade(UpgradeName.DeliverCargo, levels: 2);
        game.Upgrade(UpgradeName.DeliverAmount, levels: 2);
        // Hunting goes on until some bot carries a load, so the picture shows the hired bots at
        // work.
        game.HuntUntil(() => game.Player.BotDelivers.Exists(bot => bot.Cargo.CurrentWeight > 0));
        game.Settle();
        photographer.Take("bots");
    }

    /// <summary>Reaches the level at which the gates open, and watches their shows.</summary>
    private void Open(params string[] ids)
    {
        // The first gate decides where the creature stands and which level is awaited, so gates
        // opened together should share an unlock level. If it has no Config, the comparison below
        // is false and no level is gained.
        var gates = Array.ConvertAll(ids, game.Structure<GateActor>);
        game.JumpTo(gates[0].Transform.ToWorld(new Vector3(0, 0, -5)));
        photographer.Take($"{ids[0]} locked");

        // At the edge of its reach, where the banner over the gate comes nearest the screen's own counters.
        game.JumpTo(gates[0].Transform.ToWorld(new Vector3(0, 0, -7.5f)));
        photographer.Take($"{ids[0]} locked from afar");
        // The creature leaves the gate before any level is gained, so the shows are pictured while
        // it is at the nest.
        game.JumpTo(game.NearestNest);

        // A frame at least between levels, since any level-up ends the show of one in the same frame.
        while (game.Player.CurrentLevel < gates[0].Config?.UnlockLevel)
        {
            game.Linger(0.1);
            game.GainLevel();
        }

        foreach (var gate in gates)
        {
            // The gates are awaited in the order of the ids, so these must follow the order of the
            // shows. Otherwise the wait could begin after a gate's camera has gone off again.
            game.RunUntil(() => gate.Camera.IsEnabled);
            game.Linger(MidSwingSeconds);
            photographer.Take($"{gate.Id} show");
        }

        game.Linger(2 * BlendSeconds);
    }

    private void EnterTheGarden()
    {
        // Handed over before the call, so that the eggs are there when the gate's button is
        // pressed.
        game.Give(PlayerResourceName.GreenEgg, 240);
        CallAt("GardenGate", distance: 5);
        // Positive z is the far side of the gate from where Open places the creature, at -5 and
        // -7.5.
        game.JumpTo(game.Structure<GateActor>("GardenGate").Transform.ToWorld(new Vector3(0, 0, 8)));
        photographer.Take("garden");
    }

    /// <summary>Takes the structure with the creature before it, and presses the button that floats over it.</summary>
    private void CallAt(string id, float distance)
    {
        var structure = game.Structure<StructureActor>(id);
        // The direction is scaled to length one first, so distance is the true gap. For 3.5 the
        // creature stands about 1.8 along x and -3 along z from the structure, in world axes
        // whichever way the structure faces.
        game.JumpTo(structure.Transform.Position + distance * Vector3.Normalize(new Vector3(0.6f, 0, -1)));
        photographer.Take(id);
        // Looked up only after the jump, because the button floats over a structure that the
        // creature is near.
        game.Click(game.ButtonOver(structure) ?? throw new PlaytestException($"No button floats over {id}."));
    }
}
