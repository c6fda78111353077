namespace Drovik.Playtest.Play.Errands;

using Drovik.Player.PlayerResources;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;

/// <summary>Pays the timed gate and eats the rare people behind it, once they are all back and their keys are of use.</summary>
public sealed class RaidGarden(HeadlessGame game, Hands hands) : IErrand
{
    private const float ShortWalk = 70;

    public bool TryRun()
    {
        var garden = game.Service<IStructureService>()
            .Spawners.FindAll(spawner => spawner.SpawnerConfig is { UseRealTime: true });
        if (
            Scene.FindAll<GateActor>().Find(gate => gate.Config is { IsTimed: true })
                is not { Gate: { IsUnlocked: false } entrance } gate
            || !CanPay(entrance.Config)
            || garden.Exists(spawner => spawner.Npcs.Count < spawner.MaxNpcToSpawn)
            || !IsWorthTheWalkTo(gate)
        )
        {
            return false;
        }

        if (game.Creature.Cargo.CurrentWeight > 0)
        {
            hands.Unload();
        }

        hands.PressInTheOpen(hands.Approach(gate));
        game.RunUntil(() => entrance.IsUnlocked);

        // Keys first, in case the cargo cannot hold everyone.
        foreach (var spawner in garden.OrderByDescending(spawner => spawner.SpawnerConfig?.npcConfig.Resources.Count))
        {
            hands.Hunt(spawner.Npcs.Contains, until: () => !spawner.Npcs.Exists(npc => npc.IsAlive));
        }

        hands.Unload();
        return true;
    }

    private bool CanPay(GateConfig gate) =>
        game.Player.CurrentLevel >= gate.UnlockLevel
        && gate.UnlockResource is { } fee
        && game.Player.HasEnoughItems(new Dictionary<PlayerResourceConfig, float> { [fee] = gate.UnlockAmount }, out _);

    private bool IsWorthTheWalkTo(GateActor gate) =>
        game.WayTo(gate) < ShortWalk
        || Counter
            .AllOf(game)
            .SelectMany(counter => counter.Wares)
            .Any(ware => ware.Upgrade is null && !ware.IsAffordableBy(game.Player));
}
