/*
 * Names the unique offers, as keys for UniqueOfferResolver.
 */
namespace Drovik.Core.Utils;

public enum UniqueOfferConfigEnum
{
    BlackMarketOfferConfig,
    StarterOfferConfig,
}
