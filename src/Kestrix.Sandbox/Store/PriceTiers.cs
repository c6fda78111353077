namespace Kestrix.Sandbox;

using System.Text.RegularExpressions;
using Kestrix.Engine.Services;

/// <summary>
/// The local store has no catalogue, so it reads a product off its identifier: <c>game.box_of_hats.tier5</c> is a
/// "Box of hats" for $4.99. An identifier of another form is not for sale.
/// </summary>
internal static partial class PriceTiers
{
    public static StoreProduct Describe(string id, ProductKind kind)
    {
        if (Identifier().Match(id) is not { Success: true, Groups: var groups })
        {
            return new StoreProduct(id, kind, id, "", IsForSale: false);
        }

        var words = groups["name"].Value.Replace('_', ' ');
        var title = char.ToUpperInvariant(words[0]) + words[1..];
        var dollars = int.Parse(groups["tier"].Value) - 1;
        return new StoreProduct(id, kind, title, $"${dollars}.99", IsForSale: true);
    }

    [GeneratedRegex(@"(?<name>\w+)\.tier(?<tier>[1-9][0-9]{0,2})$")]
    private static partial Regex Identifier();
}
