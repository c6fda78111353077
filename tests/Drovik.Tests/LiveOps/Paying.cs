/*
 * Adds members to TestGame for paying, waiting for popups and checking holdings, shared by the
 * tests of offers and purchases. The sheet must be open before ConfirmPayment, which presses its
 * buy button and steps the game so the payment can go through. AssertHoldsOnly goes through every
 * resource, and a null purchase means that each must be 0.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Player.PlayerResources;
using Drovik.Store;
using Kestrix.Sandbox;
using Kestrix.Systems.ScreenFlow;

internal static class Paying
{
    extension(TestGame game)
    {
        public PurchaseSheet Sheet => Assert.IsType<PurchaseSheet>(game.Sandbox.Store.Sheet);

        public void ConfirmPayment()
        {
            game.Click(game.Sheet.BuyButton);
            game.Step(3);
        }

        /// <summary>Waits for the navigation to come to rest with this kind of popup on top.</summary>
        public T AwaitPopup<T>()
            where T : PopupBase
        {
            game.AwaitNavigation();
            return Assert.IsAssignableFrom<T>(ScreenFlow.Instance?.CurrentPopupInstance);
        }

        // A missing ScreenFlow does not match the pattern either, so this waits for it to appear
        // too.
        public void AwaitNavigation() => game.RunUntil(() => ScreenFlow.Instance is { IsTransiting: false });

        public void ReachLevel(int level)
        {
            while (game.Player.CurrentLevel < level)
            {
                var (intoLevel, levelSpan) = game.Player.GetLevelXpValues();
                // Adds just what the current level lacks, 70 for a player 30 into a span of 100,
                // so each pass gains one level.
                game.Player.AddXp(levelSpan - intoLevel);
            }
        }

        /// <summary>For a player who started with nothing.</summary>
        public void AssertHoldsOnly(PurchaseConfig? purchase) =>
            Assert.All(
                Enum.GetValues<PlayerResourceName>(),
                name => Assert.Equal(purchase?.Resources.GetValueOrDefault(game.Resource(name)) ?? 0, game.Amount(name))
            );
    }
}
