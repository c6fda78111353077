/*
 * Maps UniqueOfferConfigEnum to offer assets; UtilsInitStep registers it as IUniqueOfferResolver.
 */
namespace Drovik.Core.Utils;

using Drovik.Store.UniqueOffer;

public interface IUniqueOfferResolver : IResolver<UniqueOfferConfigEnum, UniqueOfferConfig>;

public sealed class UniqueOfferResolver : Resolver<UniqueOfferConfigEnum, UniqueOfferConfig>, IUniqueOfferResolver;
