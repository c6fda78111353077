namespace Drovik.Playtest.Play;

using Drovik.Core.Spawner;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;

/// <summary>The timed gate, and the rare people behind it who carry the keys that ranks are paid with.</summary>
public sealed class Garden(HeadlessGame game)
{
    public Gate Gate { get; } = game.Gates.First(gate => gate.Config.IsTimed);

    public List<Spawner> Spawners { get; } =
        game.Service<IStructureService>().Spawners.FindAll(spawner => spawner.SpawnerConfig is { UseRealTime: true });

    public Ware Admission =>
        new(null, Gate.Config.UnlockResource is { } fee ? new() { [fee] = Gate.Config.UnlockAmount } : []);

    public bool IsEveryoneBack => Spawners.TrueForAll(spawner => spawner.Npcs.Count == spawner.MaxNpcToSpawn);

    public bool AreKeysLacking =>
        Counter
            .AllOf(game)
            .SelectMany(counter => counter.Wares)
            .Any(ware => ware.Upgrade is null && !ware.IsAffordableBy(game.Player));
}
