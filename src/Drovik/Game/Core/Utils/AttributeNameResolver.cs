/*
 * Maps AttributeNames to attribute assets through Resolver, under an interface of its own for
 * registration.
 */
namespace Drovik.Core.Utils;

using Kestrix.Systems.Attributes;

public interface IAttributeNameResolver : IResolver<AttributeNames, AttributeConfig>;

public sealed class AttributeNameResolver : Resolver<AttributeNames, AttributeConfig>, IAttributeNameResolver;
