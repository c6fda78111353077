/*
 * Adds the steps of paying to TestGame: Sheet fails the test unless a purchase sheet is open,
 * ConfirmPayment presses its button, and Buy checks a whole purchase.
 */
namespace Drovik.Tests;

using Drovik.Store;
using Kestrix.Sandbox;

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

        /// <summary>Presses, pays any money asked for, and checks that the purchase was granted once.</summary>
        public void Buy(PurchaseConfig purchase, Action press)
        {
            // Must be worked out before the press, since it adds the purchase to what is held now.
            var expected = game.HoldingsWith(purchase);
            press();
            if (purchase.Payment == PurchaseConfig.PaymentType.IAP)
            {
                game.ConfirmPayment();
            }

            game.Step(10);
            Assert.Equal(expected, game.Holdings());
        }
    }
}
