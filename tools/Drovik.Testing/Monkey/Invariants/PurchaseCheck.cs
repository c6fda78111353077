namespace Drovik.Testing.Monkey.Invariants;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.TimedOffer;
using Kestrix.Engine.Content;
using static Invariant;

/// <summary>
/// Whatever the store has charged for is granted once, and is on the disk, within that frame. So is a purchase that the
/// store delivers again, after a crash kept it from being confirmed.
/// </summary>
internal sealed class PurchaseCheck
{
    /// <summary>What the game logs just before it has a purchase granted.</summary>
    private const string Granting = "Purchase Success: ";

    private static readonly PlayerResourceName[] Resources = Enum.GetValues<PlayerResourceName>();

    private readonly HeadlessGame game;
    private readonly Func<bool> isKilled;
    private readonly List<Action> due = [];
    private bool isChargedUnheard;
    private float[]? heldBeforeGrant;

    /// <param name="isKilled">True once the game is dying inside a write, when nothing more reaches the disk.</param>
    /// <remarks>Make it after the boot, so that it hears of a purchase after all who grant it.</remarks>
    public PurchaseCheck(HeadlessGame game, Func<bool> isKilled)
    {
        (this.game, this.isKilled) = (game, isKilled);
        game.Sandbox.Store.Charged += _ => isChargedUnheard = true;
        game.Logged += entry =>
        {
            if (entry.Text.StartsWith(Granting, StringComparison.Ordinal))
            {
                (heldBeforeGrant, isChargedUnheard) = (Holdings(), false);
            }
        };
        game.Service<IIAPService>().OnPurchaseSuccess += OnGranted;
    }

    public void Check()
    {
        Require(!isChargedUnheard, "The store charged for a purchase that the game never heard of.");
        due.ForEach(check => check());
        due.Clear();
    }

    // The game would catch and log an exception thrown here, so the verdicts wait for the end of the frame.
    private void OnGranted(PurchaseItem item)
    {
        var (before, after, multiplier) = (heldBeforeGrant, Holdings(), game.Player.ResourceMultiplier);
        heldBeforeGrant = null;
        var rows = RowsSelling(item);
        due.Add(() =>
        {
            Require(before is not null, $"{item} was granted unannounced.");
            Require(
                rows.Any(row => AreAlike(WithGrant(before, row, multiplier), after)),
                $"{item} was not granted exactly once: "
                    + $"[{string.Join(", ", before)}] became [{string.Join(", ", after)}]."
            );

            if (!isKilled())
            {
                var stored = game.Saved.Player.Inventory;
                Require(
                    AreAlike(Resources.Select(name => stored.GetValueOrDefault(name)), after),
                    $"{item} did not reach the disk."
                );
            }
        });
    }

    /// <summary>Of every level, since the player may have gained one after pressing the row.</summary>
    private static List<PurchaseConfig> RowsSelling(PurchaseItem item) =>
        [
            .. ContentLibrary
                .All<PurchaseConfig>()
                .Concat(ContentLibrary.All<MultiTimedOfferConfig>().SelectMany(FullPacksOf))
                .Where(row => row.IAPItem == item),
        ];

    /// <summary>Summed here, apart from the game's own sum.</summary>
    private static IEnumerable<PurchaseConfig> FullPacksOf(MultiTimedOfferConfig offer) =>
        offer
            .Offers.SelectMany(slot => slot.OfferPerLevel.Keys)
            .Distinct()
            .Select(level => new PurchaseConfig
            {
                IAPItem = PurchaseItem.TimedOfferAll,
                Resources = offer
                    .Offers.SelectMany(slot => slot.GetOfferPurchaseConfigsForLevel(level)[0].Resources)
                    .AggregateBy(entry => entry.Key, 0f, (sum, entry) => sum + entry.Value)
                    .ToDictionary(),
            });

    private static bool AreAlike(IEnumerable<float> expected, float[] found) =>
        expected.Zip(found).All(pair => pair.First == pair.Second || MathF.Abs(pair.First - pair.Second) < 0.1f);

    private float[] Holdings() => Array.ConvertAll(Resources, name => game.Amount(name));

    private IEnumerable<float> WithGrant(float[] held, PurchaseConfig row, float multiplier) =>
        Resources.Select(
            (name, i) =>
                !row.Resources.TryGetValue(game.Resource(name), out var amount) ? held[i]
                : row.IsInfiniteResourcePurchase ? float.PositiveInfinity
                : held[i] + multiplier * amount
        );
}
