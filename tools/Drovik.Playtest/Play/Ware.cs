namespace Drovik.Playtest.Play;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;

/// <summary>Something that a counter has on sale.</summary>
/// <param name="Upgrade">Null for the next rank.</param>
public sealed record Ware(UpgradeConfig? Upgrade, Dictionary<PlayerResourceConfig, float> Price)
{
    public bool IsAffordableBy(Player player) => player.HasEnoughItems(Price, out _);

    public Dictionary<PlayerResourceConfig, float> ShortfallOf(Player player)
    {
        player.HasEnoughItems(Price, out var missing);
        return missing;
    }
}
