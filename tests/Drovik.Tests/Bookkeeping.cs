/*
 * Extends the test game with snapshots of every resource, a forecast of what a purchase should
 * leave, and assertions that compare such figures with the game. The forecast is worked out from
 * the purchase's configuration alone, so a test can take it first, buy, and then compare it with
 * Holdings.
 */
namespace Drovik.Tests;

using Drovik.Player.PlayerResources;
using Drovik.Store;

/// <summary>What the player holds, and ought to hold.</summary>
internal static class Bookkeeping
{
    extension(TestGame game)
    {
        public Dictionary<PlayerResourceName, float> Holdings() =>
            Enum.GetValues<PlayerResourceName>().ToDictionary(name => name, game.Amount);

        /// <summary>What the player would hold after paying for the purchase and getting it once.</summary>
        public Dictionary<PlayerResourceName, float> HoldingsWith(PurchaseConfig purchase)
        {
            // A fresh dictionary, so the sums below leave the game itself untouched.
            var holdings = game.Holdings();
            foreach (var (resource, amount) in purchase.Resources)
            {
                // The asset's name must match a member of the enum, or Parse throws. An infinite
                // purchase turns any finite amount into infinity, which still compares as equal to
                // infinity.
                holdings[Enum.Parse<PlayerResourceName>(resource.AssetName)] += purchase.IsInfiniteResourcePurchase
                    ? float.PositiveInfinity
                    : amount;
            }

            // Other kinds of payment take nothing from the holdings. With 100 green gems, a price
            // of 30 and 50 gems in the purchase, the forecast is 120.
            if (purchase.Payment == PurchaseConfig.PaymentType.GreenGem)
            {
                holdings[PlayerResourceName.GreenGem] -= purchase.PaymentAmount;
            }

            return holdings;
        }

        public void AssertHoldingsSurviveRestart(TimeSpan after = default)
        {
            // Must be read before the restart, as the later call to Holdings asks the restarted
            // game.
            var holdings = game.Holdings();
            game.Restart(after);
            Assert.Equal(holdings, game.Holdings());
        }

        /// <summary>For a player who started with nothing.</summary>
        public void AssertHoldsOnly(PurchaseConfig? purchase) =>
            Assert.All(
                Enum.GetValues<PlayerResourceName>(),
                name => Assert.Equal(purchase?.Resources.GetValueOrDefault(game.Resource(name)) ?? 0, game.Amount(name))
            );
    }
}
