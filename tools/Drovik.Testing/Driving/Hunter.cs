namespace Drovik.Testing;

using Drovik.Entities.Npc;

/// <summary>Chases the nearest NPC that fits the cargo, and stays with it until it is eaten.</summary>
/// <param name="isWanted">Chooses whom to chase. The tentacles still grab whoever comes near.</param>
public sealed class Hunter(HeadlessGame game, Func<Npc, bool>? isWanted = null)
{
    private const float CloseEnough = 2;
    private const double SecondsBetweenChoices = 0.5;

    private readonly Navigator navigator = new(game.Creature.Actor);
    private readonly List<(int Rank, float Distance, int Order, NpcActor Actor)> candidates = [];
    private Npc? prey;
    private double nextChoiceAt;

    /// <summary>Steers for one frame.</summary>
    public void Chase()
    {
        if (Time.Elapsed >= nextChoiceAt || prey is { IsAlive: false })
        {
            nextChoiceAt = Time.Elapsed + SecondsBetweenChoices;
            prey = ChoosePrey();
        }

        if (prey?.Actor is { } actor && navigator.DistanceTo(actor.Position) > CloseEnough)
        {
            navigator.HeadFor(actor.Position);
        }
        else
        {
            Navigator.Steer(Vector2.Zero);
        }
    }

    /// <summary>Whether the cargo is loaded, and has no room for any wanted NPC that the creature can get to.</summary>
    public bool IsFull() =>
        game.Creature.Cargo.CurrentWeight > 0 && prey is not { IsAlive: true } && ChoosePrey() is null;

    // Held prey first, then the nearest; among equals the first found. Made without garbage, so that a benchmark's
    // steering among thousands leaves no collections to fall in its measured frames.
    private Npc? ChoosePrey()
    {
        candidates.Clear();
        foreach (var npc in game.Npcs)
        {
            if (
                npc.IsAlive
                && npc.Weight <= game.Creature.Cargo.AvailableWeight
                && (isWanted?.Invoke(npc) ?? true)
                && npc.Actor is { } actor
            )
            {
                candidates.Add(
                    (npc.NpcHealth.IsHeld ? 0 : 1, navigator.DistanceTo(actor.Position), candidates.Count, actor)
                );
            }
        }

        candidates.Sort(static (a, b) => (a.Rank, a.Distance, a.Order).CompareTo((b.Rank, b.Distance, b.Order)));
        foreach (var candidate in candidates)
        {
            if (navigator.RouteTo(candidate.Actor.Position) is { Shortfall: < CloseEnough })
            {
                return candidate.Actor.Npc;
            }
        }

        return null;
    }
}
