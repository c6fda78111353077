/*
 * Walks the creature to a chosen place or after npcs, by handing a steering action to the game
 * loop, and then clicks or delivers there. Each walk starts with ProveCreatureMoves, which closes
 * popups and shows that the stick works, and ends in KeepAt, which limits its time and lets go of
 * the stick. Visit and FollowQuest choose a target and pass it to CallOn or Hunt. Arrival is not
 * reported: with no usable route the creature stays put, and CallOn clicks all the same.
 */
namespace Drovik.Testing.Monkey;

using Drovik.Core.Camera;
using Drovik.Entities.Npc;
using Drovik.Quest;
using Drovik.Structure;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Gate;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Drovik.Testing.Monkey.Invariants;

/// <summary>Walks with a purpose, to the places that random steering would hardly ever find.</summary>
internal sealed class Errands(HeadlessGame game, Dice dice, Fingers fingers, Tally tally)
{
    private const float Beside = 3;
    private const float LongestWalkSeconds = 20;

    public void Hunt() => Hunt(isWanted: null);

    public void Deliver() => WalkToNearest(Scene.FindAll<DeliveryPlaceActor>(), within: 1);

    /// <summary>Goes to a shop, a farm or a gate, and presses what floats over it.</summary>
    public void Visit()
    {
        // Only timed gates are listed here, so an untimed one is visited just through the
        // one-in-five pick among all gates.
        var places = Scene
            .FindAll<StructureActor>()
            .FindAll(place => place is WorldShopActor or ResourceFarmActor or GateActor { Config.IsTimed: true });
        var place = dice.Value() < 0.2f ? dice.Pick(Scene.FindAll<GateActor>()) : dice.Pick(places);
        // Has to be read before CallOn, whose clicks may unlock the gate.
        var wasLocked = place is GateActor { Gate.IsUnlocked: false };
        CallOn([place]);

        if (wasLocked && place is GateActor { Gate.IsUnlocked: true, Config.IsTimed: true })
        {
            tally.Count("The game", "timed gates opened");
            game.Hold(place.Transform.Forward.XZ(), seconds: dice.Range(0f, 2f));
        }
    }

    /// <summary>Hunts for an accepted quest, or else goes to a giver to accept or collect one.</summary>
    public void FollowQuest()
    {
        var quests = game.Service<IQuestSystem>();
        var givers = Scene.FindAll<QuestGiverActor>().FindAll(giver => giver.QuestGiver is { IsActive: true });
        if (givers.Count == 0)
        {
            return;
        }

        // Only the first unfinished objective counts. Given one done, one open that is no kill and
        // one open kill, the creature calls on the giver. It does so too when no quest is active
        // or every objective is complete.
        if (
            quests.TryGetActiveQuestFor(givers[0].Config.QuestConfig, out var quest)
            && quest.Objectives.Find(objective => !objective.IsCompleted) is NpcKillQuestObjective wanted
        )
        {
            Hunt(npc => npc.NpcConfig.AssetName == wanted.TargetNpcConfigName);
        }
        else
        {
            CallOn([givers[0]]);
        }
    }

    private void Hunt(Func<Npc, bool>? isWanted)
    {
        game.ProveCreatureMoves();
        var hunter = new Hunter(game, isWanted);
        KeepAt(hunter.Chase, until: hunter.IsFull, dice.Range(2, LongestWalkSeconds));
        if (hunter.IsFull() && dice.Value() < 0.7f)
        {
            Deliver();
        }
    }

    private void CallOn(IEnumerable<StructureActor> places)
    {
        WalkToNearest(places, Beside);
        game.Run(1);
        fingers.ClickWithin(game.Service<ICameraService>().World3dCanvas.SceneObject);
    }

    private void WalkToNearest(IEnumerable<StructureActor> places, float within)
    {
        game.ProveCreatureMoves();
        var navigator = new Navigator(game.Creature.Actor);
        // A route that ends 6 or more short of its place is dropped, as is a null one. If none is
        // left, MinBy gives null and there is no walk.
        var route = places
            .Select(place => navigator.RouteTo(place.Position))
            .Where(route => route is { Shortfall: < 2 * Beside })
            .MinBy(route => route?.Length);
        if (route?.Corners[^1] is { } goal)
        {
            KeepAt(() => navigator.HeadFor(goal), until: () => navigator.DistanceTo(goal) < within, LongestWalkSeconds);
        }
    }

    private void KeepAt(Action steer, Func<bool> until, float seconds)
    {
        // RunUntil gets a second more, so that this deadline comes before its own limit: a walk of
        // 20 seconds ends at 20, against a limit of 21.
        var end = Time.Elapsed + seconds;
        game.RunUntil(() => Time.Elapsed >= end || until(), seconds + 1, steer);
        // Without this the stick would stay held into the next action.
        game.StandStill();
    }
}
