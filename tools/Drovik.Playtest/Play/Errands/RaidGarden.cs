namespace Drovik.Playtest.Play.Errands;

/// <summary>Pays the timed gate and eats the people behind it, in passing or when their keys are needed.</summary>
public sealed class RaidGarden(HeadlessGame game, Hands hands, Legs legs) : IErrand
{
    private const float ShortWalk = 70;

    private readonly Garden garden = new(game);

    private bool IsDue =>
        garden is { Gate.IsUnlocked: false, IsEveryoneBack: true }
        && game.Player.CurrentLevel >= garden.Gate.Config.UnlockLevel
        && garden.Admission.IsAffordableBy(game.Player)
        && (garden.AreKeysLacking || game.WayTo(garden.Gate.Actor) < ShortWalk);

    public bool TryRun()
    {
        if (!IsDue)
        {
            return false;
        }

        if (game.Creature.Cargo.CurrentWeight > 0)
        {
            legs.Unload();
        }

        hands.Press(legs.Approach(garden.Gate.Actor));
        game.RunUntil(() => garden.Gate.IsUnlocked);

        // The richest first, in case the cargo cannot hold everyone.
        foreach (
            var spawner in garden.Spawners.OrderByDescending(each => each.SpawnerConfig?.npcConfig.Resources.Count)
        )
        {
            legs.Hunt(spawner.Npcs.Contains, until: () => !spawner.Npcs.Exists(npc => npc.IsAlive));
        }

        legs.Unload();
        return true;
    }
}
