/*
 * Reads an authored value by matching the attribute's asset name to the enum member's name; Single
 * throws unless exactly one attribute matches.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core.Utils;
using Kestrix.Systems.Attributes;

internal static class AuthoredAttributes
{
    public static float ValueOf(this EntityConfig entity, AttributeNames name) =>
        entity.AttributeSystem.Attributes.Single(attribute => attribute.Config?.AssetName == $"{name}").Value;
}
