namespace Drovik.Store.FillUpOffer;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.UI.Popup;
using Kestrix;
using Kestrix.Engine.Services;
using Kestrix.Systems.ScreenFlow;

public sealed class FillUpOfferService(
    FillUpOfferConfig config,
    IScreenFlow? screenFlow,
    PopupConfig fillUpOfferPopup,
    IPlayerResourceResolver playerResourceResolver,
    IIAPService iapService
) : IFillUpOfferService
{
    public List<PurchaseConfig> GetOfferFor(PlayerResourceConfig resource, float missingAmount) =>
        ServiceLocator.TryGetService<IPlayerService>(out var playerService)
        && config.OffersByResource.TryGetValue(resource, out var ranges)
            ?
            [
                .. ranges
                    .Where(range => range.Covers(playerService.Player.CurrentLevel))
                    .SelectMany(range => range.Configs),
            ]
            : [];

    public void TryToShowFillUpOffer(Dictionary<PlayerResourceConfig, float> missingResources)
    {
        if (missingResources.Keys.Order(new OrderByPriorityComparer(config)).FirstOrDefault() is { } resource)
        {
            TryToShowFillUpOffer(resource, missingResources[resource]);
        }
    }

    public void TryToShowFillUpOffer(PlayerResourceConfig resource, float amount)
    {
        var rows = GenerateBuyableStoreResourceFor(resource, GetOfferFor(resource, amount));
        if (rows.Count > 0)
        {
            var args = new FillUpPopupArgs(rows, iapService, playerResourceResolver);
            screenFlow?.SendTrigger(fillUpOfferPopup, args, enqueue: true, OnPopupShow);
        }
    }

    /// <summary>
    /// Delivers a real-money row once its payment succeeds. Only for a product that the store and the offers do not
    /// sell: theirs would be granted twice.
    /// </summary>
    public void DeliverWhenPaid(PurchaseConfig purchase, IPlayerService playerService)
    {
        iapService.OnPurchaseSuccess += OnSuccess;
        iapService.OnPurchaseFailure += OnFailure;

        void OnSuccess(PurchaseItem item)
        {
            if (item == purchase.IAPItem)
            {
                StopListening();
                DeliverResources(purchase, playerService);
            }
        }

        void OnFailure(PurchaseItem item, PurchaseFailure reason)
        {
            if (item == purchase.IAPItem)
            {
                StopListening();
            }
        }

        void StopListening()
        {
            iapService.OnPurchaseSuccess -= OnSuccess;
            iapService.OnPurchaseFailure -= OnFailure;
        }
    }

    public void Dispose() { }

    private static List<BuyableStoreResource> GenerateBuyableStoreResourceFor(
        PlayerResourceConfig resource,
        List<PurchaseConfig> purchases
    ) => purchases.ConvertAll(purchase => new BuyableStoreResource(purchase, resource));

    /// <remarks>
    /// Bound until the popup hides, and not only until a close is asked for: a close that a busy navigation drops leaves
    /// the popup open, and its rows must still buy.
    /// </remarks>
    private void OnPopupShow(ScreenBase shown)
    {
        if (shown is not UIFillUpPopup view)
        {
            return;
        }

        view.OnClickBuy += Buy;
        view.OnHideRequest += Unbind;

        void Buy(PurchaseConfig purchase) => OnBuyClicked(view, purchase);

        void Unbind(ScreenBase hiding)
        {
            view.OnClickBuy -= Buy;
            view.OnHideRequest -= Unbind;
        }
    }

    /// <remarks>
    /// The popup that was clicked is closed, queued: a close that another transition dropped would leave it open after
    /// the payment, to be paid again, and the foreground may by then be another popup.
    /// </remarks>
    private void OnBuyClicked(UIFillUpPopup popup, PurchaseConfig purchase)
    {
        screenFlow?.ClosePopup(popup, enqueue: true);
        if (!ServiceLocator.TryGetService<IPlayerService>(out var playerService))
        {
            return;
        }

        switch (purchase.Payment)
        {
            case PurchaseConfig.PaymentType.GreenGem:
                BuyWithGems(purchase, playerService);
                break;
            case PurchaseConfig.PaymentType.IAP:
                // The store grants it, from its own row for the same product.
                iapService.Purchase(purchase.IAPItem);
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(purchase),
                    purchase.Payment,
                    "Not a way to pay for a refill."
                );
        }
    }

    private void BuyWithGems(PurchaseConfig purchase, IPlayerService playerService)
    {
        if (!playerResourceResolver.TryGetValue(PlayerResourceName.GreenGem, out var gem))
        {
            return;
        }

        if (playerService.Player.Remove(gem, purchase.PaymentAmount))
        {
            DeliverResources(purchase, playerService);
        }
        else
        {
            TryToShowFillUpOffer(gem, purchase.PaymentAmount);
        }
    }

    /// <summary>Grants the row. Its popup was closed when it was clicked.</summary>
    private static void DeliverResources(PurchaseConfig purchase, IPlayerService playerService) =>
        playerService.Player.GiveResources(purchase.Resources);

    public sealed class OrderByPriorityComparer(FillUpOfferConfig config) : IComparer<PlayerResourceConfig>
    {
        public FillUpOfferConfig Config => config;

        public int Compare(PlayerResourceConfig? x, PlayerResourceConfig? y) => RankOf(x).CompareTo(RankOf(y));

        private int RankOf(PlayerResourceConfig? resource) =>
            resource is null ? -1 : Config.ResourcePriority.IndexOf(resource);
    }
}
