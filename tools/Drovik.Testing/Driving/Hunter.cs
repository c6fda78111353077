namespace Drovik.Testing;

using Drovik.Entities.Npc;

/// <summary>Chases the nearest NPC that fits the cargo, and stays with it until it is eaten.</summary>
/// <param name="isWanted">Chooses whom to chase. The tentacles still grab whoever comes near.</param>
public sealed class Hunter(HeadlessGame game, Func<Npc, bool>? isWanted = null)
{
    private const float CloseEnough = 2;
    private const double SecondsBetweenChoices = 0.5;

    private readonly Navigator navigator = new(game.Creature.Actor);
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

    private Npc? ChoosePrey() =>
        game
            .Npcs.Where(npc => npc.IsAlive && npc.Weight <= game.Creature.Cargo.AvailableWeight)
            .Where(isWanted ?? (_ => true))
            .Select(npc => npc.Actor)
            .OfType<NpcActor>()
            .OrderBy(actor => (actor.Npc is not { NpcHealth.IsHeld: true }, navigator.DistanceTo(actor.Position)))
            .FirstOrDefault(actor => navigator.RouteTo(actor.Position) is { Shortfall: < CloseEnough })
            ?.Npc;
}
