/*
 * Fixes the generic listing to the fill-up popup's row and item types.
 */
namespace Drovik.UI.Popup;

using Drovik.Store.FillUpOffer;
using Kestrix.UI;

public sealed class BuyableStoreResourceListing : GameObjectListing<UIBuyableStoreResource, BuyableStoreResource>;
