namespace Drovik.Tests.Shop;

using Drovik.Ads;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.UniqueOffer;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;

/// <summary>Goes shopping as a player does: by pointer, from the HUD.</summary>
internal static class Shopping
{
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

    extension(TestGame game)
    {
        public List<PurchaseConfig> Tier(int level) =>
            game.Asset<StoreControllerInitStep>("StoreStep").StoreConfig[level];

        public PurchaseConfig Row(StoreItem item, int tier = 1) => game.Tier(tier).Single(row => row.StoreItem == item);

        /// <summary>Makes red meat the only reward for ads, at every level. For use before the boot.</summary>
        public void OfferMeatForAds(int amount, float interval)
        {
            var ads = game.Asset<AdOfferServiceConfig>("AdOffers");
            var meat = game.Asset<PlayerResourceConfig>("RedMeat");
            ads.OfferInterval = interval;
            ads.AdOffers =
            [
                new()
                {
                    Level = 1,
                    ResourceConfig = meat,
                    Amount = amount,
                },
            ];
        }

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
    }
}
