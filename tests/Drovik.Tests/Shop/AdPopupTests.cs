/*
 * Plays through the popups that give meat for a watched ad or a key, and through the extra rows
 * sold beside the reward. The flow tests start from OfferedMeat, which opens the offer; watching
 * or skipping leads to the reward popup, where the meat is collected. The theory about the extras
 * instead builds a reward popup directly from made-up rows.
 */
namespace Drovik.Tests.Shop;

using Drovik.Core.Chronos;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Sandbox;
using static Shopping;

public sealed class AdPopupTests
{
    private const int Reward = 1234;

    [Theory]
    [InlineData("Collect")]
    [InlineData("Close")]
    [InlineData("Back")]
    public void A_watched_ad_pays_once_however_its_popup_is_left(string way)
    {
        using var game = OfferedMeat(keys: 0, out var offer);
        game.Click(offer.ButtonSaying("Watch"));
        // One second more than the ad lasts, so that it has ended and the reward popup can come
        // up.
        game.Run(PlaceholderAd.Seconds + 1);
        var reward = game.AwaitPopup<UICollectRewardPopup>();
        var collections = 0;
        reward.OnClickCollectReward += () => collections++;

        if (way == "Back")
        {
            game.PressBack();
        }
        else
        {
            game.Click(way == "Close" ? reward.ButtonNamed(way) : reward.ButtonSaying(way));
        }

        game.Step(10);

        Assert.Null(game.TopPopup);
        // The event and the amount are checked together: leaving by any way must raise it once and
        // pay once.
        Assert.Equal((1, Reward), (collections, game.Amount(PlayerResourceName.RedMeat)));
    }

    [Fact]
    public void A_key_skips_the_ad_and_an_extra_purchase_leaves_the_reward_to_collect()
    {
        using var game = OfferedMeat(keys: 2, out var offer);
        Assert.Equal(offer.CanSkipColor, offer.KeyText.Color);
        var extra = game.Row(StoreItem.Meat2);

        // A second press, before the popup has gone.
        offer.SkipAd();
        offer.SkipAd();
        game.Settle();
        var reward = game.AwaitPopup<UICollectRewardPopup>();
        game.Buy(extra, () => game.Click(reward.Buttons[0]));
        game.Click(reward.ButtonSaying("Collect"));

        // Two keys less one: the second SkipAd must neither take another key nor pay again.
        Assert.Equal(1, game.Amount(PlayerResourceName.MeatKey));
        Assert.Equal(Reward + extra.Resources.Values.Single(), game.Amount(PlayerResourceName.RedMeat));
    }

    [Fact]
    public void Skipping_without_a_key_offers_keys()
    {
        using var game = OfferedMeat(keys: 0, out var offer);
        Assert.Equal(offer.CanNotSkipColor, offer.KeyText.Color);

        var refills = game.OpenBy<UIFillUpPopup>(offer.SkipButton).BuyableStoreResourceListing.Listing;

        Assert.Equal("Meat Keys", refills[0].RewardName.Text);
    }

    // G is a row for gems, M one for money, and U one whose price is unknown. A shown row is given by its place.
    [Theory]
    [InlineData("GGMG", "013")]
    [InlineData("MGMG", "012")]
    [InlineData("GUM", "0-2")]
    [InlineData("MG", "01-")]
    [InlineData("", "---")]
    public void The_extras_are_three_rows_that_are_paid_alike_or_else_the_first(string rows, string shown)
    {
        using var game = Customer();
        var meat = game.Resource(PlayerResourceName.RedMeat);
        var view = Template.Instantiate(game.Asset<SceneObject>("CollectRewardPopup")).Require<UICollectRewardPopup>();
        // Each row gives an amount equal to its place, so the text it shows tells which row it is.
        var purchases = rows.Select(
            (kind, place) =>
                new PurchaseConfig
                {
                    Payment = kind == 'G' ? PurchaseConfig.PaymentType.GreenGem : PurchaseConfig.PaymentType.IAP,
                    PaymentAmount = kind == 'U' ? 0 : 1,
                    Resources = { [meat] = place },
                }
        );

        // The function gives null where a price is unknown. For "GGMG" the gem rows 0, 1 and 3
        // make three paid alike. "MGMG" has only two of each, so the first three are shown. In
        // "GUM" the row without a price keeps its slot but is hidden, which gives "0-2".
        view.Initialize(
            meat,
            1,
            game.Service<ITimeService>(),
            row => row.PaymentAmount > 0 ? "1" : null,
            [.. purchases]
        );

        var extras = view.Buttons.Select(button => button.SceneObject);
        Assert.Equal(
            shown,
            string.Concat(extras.Select(extra => extra.IsActive ? extra.Require<UIStoreResource>().Amount.Text : "-"))
        );
        Assert.Equal(rows.Length > 0, view.ExtraRewards.IsActive);
    }

    /// <summary>
    /// Starts a customer with gems for the extras and the given number of keys. The offer has an
    /// interval of 2, so 3 seconds are run before its button is pressed.
    /// </summary>
    private static TestGame OfferedMeat(int keys, out UIAdOfferPopup popup)
    {
        var game = Customer(gems: 1000, prepare: game => game.OfferMeatForAds(Reward, interval: 2));
        game.Give(PlayerResourceName.MeatKey, keys);
        game.Run(3);
        popup = game.OpenBy<UIAdOfferPopup>(game.Hud.AdOfferButton.OpenOffer);
        return game;
    }
}
