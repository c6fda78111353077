namespace Drovik.Store;

using Drovik.Player;
using Drovik.Player.PlayerResources;

public static class PlayerPurchases
{
    /// <summary>Grants a row that was paid with real money, which is the only way to an infinite resource.</summary>
    public static void GrantPaid(this Player player, PurchaseConfig purchase)
    {
        if (!purchase.IsInfiniteResourcePurchase)
        {
            player.GiveResources(purchase.Resources);
            return;
        }

        foreach (var resource in purchase.Resources.Keys)
        {
            player.SetInfiniteResource(resource);
        }
    }

    /// <summary>Takes the whole amount, or takes nothing and has a fill-up offer shown.</summary>
    public static bool Pay(this Player player, PlayerResourceConfig resource, float amount) =>
        player.ConsumeItems(new Dictionary<PlayerResourceConfig, float> { [resource] = amount }, out _);

    /// <summary>0 for a resource without an entry, as after the last of it was spent.</summary>
    public static float AmountOf(this Player player, PlayerResourceConfig resource) =>
        player.TryGetValue(resource, out var amount) ? amount : 0;
}
