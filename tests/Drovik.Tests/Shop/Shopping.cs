namespace Drovik.Tests.Shop;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.UniqueOffer;
using Drovik.Tests.Interface;
using Drovik.Tests.LiveOps;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Goes shopping as a player does: by pointer, from the HUD.</summary>
internal static class Shopping
{
    public static PopupBase? TopPopup => ScreenFlow.Instance?.CurrentPopupInstance;

    /// <summary>A player past the tutorial, who owns nothing but gems.</summary>
    public static TestGame Customer(int level = 1, float gems = 0, Action<TestGame>? prepare = null) =>
        TestGame.Start(
            record =>
            {
                record.Player.TutorialCompleted = true;
                record.Player.Inventory[PlayerResourceName.GreenGem] = gems;
                record.AllowRequestAppReview = false;
            },
            game =>
            {
                // The first levels cost nothing, so the player is at the level without the shows of reaching it.
                var thresholds = game.Asset<LevelUpConfig>("Levels").LevelsRequiredXp;
                for (var i = 0; i < level; i++)
                {
                    thresholds[i] = 0;
                }

                prepare?.Invoke(game);
            }
        );

    extension(Component view)
    {
        public Button ButtonNamed(string name) =>
            Assert.Single(
                view.SceneObject.GetAllInChildren<Button>(includeInactive: true),
                button => button.SceneObject.Name == name
            );

        public Button ButtonSaying(string text) =>
            Assert.Single(
                view.SceneObject.GetAllInChildren<Button>(),
                button => button.SceneObject.GetInChildren<Label>()?.Text == text
            );
    }

    extension(TestGame game)
    {
        public List<PurchaseConfig> Tier(int level) =>
            game.Asset<StoreControllerInitStep>("StoreStep").StoreConfig[level];

        public PurchaseConfig Row(StoreItem item) => game.Tier(1).First(row => row.StoreItem == item);

        public UIStorePopup OpenStore()
        {
            game.DismissPopups();
            return game.OpenBy<UIStorePopup>(game.Hud.StoreButton);
        }

        public UIUniqueOfferPopup OpenOffer(UniqueOfferConfig offer)
        {
            game.DismissPopups();
            return game.OpenBy<UIUniqueOfferPopup>(
                game.Hud.UniqueOfferButtons.Single(button => button.OfferConfig == offer)
            );
        }

        /// <summary>Turns to the item's page, and presses its button.</summary>
        public void Press(UIStorePopup store, StoreItem item)
        {
            var button = store.ButtonNamed($"{item}");
            if (!button.SceneObject.IsActiveInScene)
            {
                game.Click(store.OffersPage.IsActive ? store.DnaNavButton : store.OffersNavButton);
            }

            game.Click(button);
        }

        public Dictionary<PlayerResourceName, float> Holdings() =>
            Enum.GetValues<PlayerResourceName>().ToDictionary(name => name, game.Amount);

        /// <summary>What the player would hold after paying for the purchase and getting it once.</summary>
        public Dictionary<PlayerResourceName, float> HoldingsWith(PurchaseConfig purchase)
        {
            var holdings = game.Holdings();
            foreach (var (resource, amount) in purchase.Resources)
            {
                holdings[Enum.Parse<PlayerResourceName>(resource.AssetName)] += purchase.IsInfiniteResourcePurchase
                    ? float.PositiveInfinity
                    : amount;
            }

            if (purchase.Payment == PurchaseConfig.PaymentType.GreenGem)
            {
                holdings[PlayerResourceName.GreenGem] -= purchase.PaymentAmount;
            }

            return holdings;
        }

        /// <summary>Presses, pays if money is asked for, and checks that the purchase was granted exactly once.</summary>
        public void Buy(PurchaseConfig purchase, Action press)
        {
            var expected = game.HoldingsWith(purchase);
            press();
            if (purchase.Payment == PurchaseConfig.PaymentType.IAP)
            {
                game.ConfirmPayment();
            }

            game.Step(10);
            Assert.Equal(expected, game.Holdings());
        }

        public void AssertHoldingsSurviveRestart(TimeSpan after = default)
        {
            var holdings = game.Holdings();
            game.Restart(after);
            Assert.Equal(holdings, game.Holdings());
        }
    }
}
