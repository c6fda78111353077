namespace Drovik.Playtest.Play;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;

/// <summary>Something that resources pay for.</summary>
/// <param name="Upgrade">Null for a rank, or for the opening of a gate.</param>
public sealed record Ware(UpgradeConfig? Upgrade, Dictionary<PlayerResourceConfig, float> Price)
{
    public bool IsAffordableBy(Player player) => player.HasEnoughItems(Price, out _);

    public Dictionary<PlayerResourceConfig, float> ShortfallOf(Player player)
    {
        player.HasEnoughItems(Price, out var missing);
        return missing;
    }
}
