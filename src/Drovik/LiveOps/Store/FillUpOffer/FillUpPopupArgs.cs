/*
 * Carries the fill-up popup's rows together with the purchasing service and resource resolver.
 */
namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Store.FillUpOffer;

public sealed record FillUpPopupArgs(
    List<BuyableStoreResource> BuyableStoreResourceList,
    IIAPService IAPService,
    IPlayerResourceResolver PlayerResourceResolver
);
