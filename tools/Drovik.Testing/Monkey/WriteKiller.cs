namespace Drovik.Testing.Monkey;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Testing.Monkey.Invariants;
using Kestrix.Engine.Content;
using Kestrix.Engine.Services;
using Kestrix.Engine.Storage;
using Kestrix.Sandbox;
using static Drovik.Testing.Monkey.Invariants.Invariant;

/// <summary>
/// Buys from the store and kills the game inside one of the writes that the purchase sets off: the save that grants
/// it, the store's record of it, or its confirmation. The next start must grant what was paid for exactly once.
/// </summary>
internal sealed class WriteKiller(
    HeadlessGame game,
    Dice dice,
    Device device,
    Watch watch,
    Outages outages,
    Tally tally
)
{
    private const int FramesToStrike = 180;

    // Time for a store that was out at the start to be tried again, and to answer.
    private const double SecondsToConfirm = 40;

    // Those that the store sells at every level, and that nothing but a purchase grants while the game stands still.
    private static readonly PurchaseItem[] Items =
    [
        PurchaseItem.HandfulCrystals,
        PurchaseItem.PileCrystals,
        PurchaseItem.CrateCrystals,
        PurchaseItem.MeatKeys1,
        PurchaseItem.EggKeysInfinite,
        PurchaseItem.DnaKeysInfinite,
    ];

    private static readonly WriteStage[] Stages = Enum.GetValues<WriteStage>();

    public void KillWhileBuying()
    {
        var store = game.Sandbox.Store;
        var item = dice.Pick(Items);
        var rows = ContentLibrary.All<PurchaseConfig>().Where(row => row.IAPItem == item).ToList();
        var before = Holdings();
        var multiplier = game.Player.ResourceMultiplier;
        game.Service<IIAPService>().Purchase(item);
        game.Step(3);
        if (store.Sheet is not { BuyButton.CanInteract: true } sheet)
        {
            return;
        }

        // The sale's record, the grant's save, the confirmation, and the record of what is owned. Not the
        // preferences, which are written on another thread: a seed must strike the same write every time.
        List<(string Path, int Spared)> writes =
        [
            (File(LocalStore.PendingFileName), 0),
            (game.SavePath, 0),
            (File(LocalStore.PendingFileName), 1),
        ];
        if (sheet.Product.Kind == ProductKind.NonConsumable)
        {
            writes.Add((File(LocalStore.FileName), 0));
        }

        var (target, spared) = dice.Pick(writes);
        var stage = dice.Pick(Stages);
        watch.Kill = new WriteKill(game.DataFolder, path => path == target, stage, spared);
        var isPaid = false;
        store.Charged += _ => isPaid = true;
        game.Click(sheet.BuyButton);
        for (var frames = 0; frames < FramesToStrike && !watch.Kill.HasStruck; frames++)
        {
            game.Step();
        }

        tally.Count("Kills inside writes", watch.Kill.HasStruck ? $"at {stage}" : "after the writes");
        device.CrashAndStartAtOnce();
        outages.EndAll();

        game.RunUntil(() => game.Sandbox.Store.Pending.Count == 0, SecondsToConfirm, goal: "every purchase confirmed");
        var after = Holdings();
        // Unpaid, it may still have been recorded: a kill after the store's file was replaced leaves it there.
        var isGrantedOnce = rows.Any(row => IsGrantedOnce(before, row, multiplier, after));
        Require(
            isGrantedOnce || (!isPaid && Same(before, after)),
            $"{item}, {(isPaid ? "paid" : "not paid")} before a kill at {stage}, left "
                + $"[{string.Join(", ", before)}] as [{string.Join(", ", after)}]."
        );
        tally.Count("Kills inside writes", isGrantedOnce ? "purchases granted once" : "purchases refused");
    }

    private static bool Same(float[] before, float[] after) => IsGrantedOnce(before, null, 1, after);

    /// <summary>Only the resources of the row count: the others may change by the start itself.</summary>
    private static bool IsGrantedOnce(float[] before, PurchaseConfig? row, float multiplier, float[] after) =>
        Enum.GetValues<PlayerResourceName>()
            .Select((name, i) => (Name: name, Before: before[i], After: after[i]))
            .Where(held => held.Name is PlayerResourceName.GreenGem || held.Name.ToString().EndsWith("Key"))
            .All(held =>
            {
                var granted = row?.Resources.FirstOrDefault(entry => entry.Key.AssetName == held.Name.ToString());
                var expected =
                    granted is not { Key: not null } ? held.Before
                    : row!.IsInfiniteResourcePurchase ? float.PositiveInfinity
                    : held.Before + multiplier * granted.Value.Value;
                return expected == held.After || MathF.Abs(expected - held.After) < 0.1f;
            });

    private float[] Holdings() => Array.ConvertAll(Enum.GetValues<PlayerResourceName>(), game.Amount);

    private string File(string name) => Path.Combine(game.DataFolder, name);
}
