namespace Drovik.Core.Utils;

using Drovik.Player.PlayerResources;
using Drovik.Store;

/// <summary>The saved form of an inventory, and the texts of amounts, prices and short times.</summary>
public static class Utils
{
    private static readonly (float Size, string Suffix)[] Magnitudes =
    [
        (1e15f, "Q"),
        (1e12f, "T"),
        (1e9f, "B"),
        (1e6f, "M"),
        (1e3f, "K"),
    ];

    /// <summary>Items that the resolver cannot name are left out.</summary>
    public static Dictionary<PlayerResourceName, float> Serialize(Inventory inventory, IPlayerResourceResolver resolver)
    {
        Dictionary<PlayerResourceName, float> saved = [];
        foreach (var (item, amount) in inventory.GetAll())
        {
            if (item is PlayerResourceConfig resource && resolver.TryGetInverseValue(resource, out var name))
            {
                saved[name] = amount;
            }
        }

        return saved;
    }

    public static void DeserializeTo(
        Dictionary<PlayerResourceName, float> saved,
        Inventory inventory,
        IPlayerResourceResolver resolver
    )
    {
        foreach (var (name, amount) in saved)
        {
            if (resolver.TryGetValue(name, out var resource))
            {
                inventory.Add(resource, amount);
            }
        }
    }

    public static string FormatResourceAmount(float value)
    {
        foreach (var (size, suffix) in Magnitudes)
        {
            if (value >= size)
            {
                return $"{value / size:0.#}{suffix}";
            }
        }

        return $"{value:0.##}";
    }

    /// <summary>Null for a real-money row whose price the store does not know.</summary>
    public static string? GetPrice(PurchaseConfig config, IIAPService? iapService) =>
        iapService is not null && config.Payment == PurchaseConfig.PaymentType.IAP
            ? iapService.GetLocalizedPrice(config.IAPItem)
            : FormatResourceAmount(config.PaymentAmount);

    /// <summary>Minutes and seconds; whole hours are not shown.</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }
}
