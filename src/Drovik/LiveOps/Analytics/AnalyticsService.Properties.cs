/*
 * Keeps the SDK's user properties in line with the player. SetStartUpProperties sends the saved
 * state once, at the end of construction, and the small setters are called again when levels,
 * upgrades, ranks or the inventory change. They all end in SetProperty, which turns the value into
 * text.
 */
namespace Drovik.Analytics;

using System.Globalization;
using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Property = DrovikAnalyticsUserProperty;

// The user properties: what is true of the player now.
public sealed partial class AnalyticsService
{
    // Set at every change of the inventory.
    private readonly Dictionary<PlayerResourceConfig, string> storedPropertyNames = [];

    private void SetStartUpProperties()
    {
        SetProgress();
        foreach (var isActive in Record.ResourceFarmActive.Values)
        {
            SetProperty(Property.RESOURCE_FARM_ACTIVE, isActive);
        }

        foreach (var (upgrade, level) in Record.Player.PlayerCharacter.Upgrades)
        {
            SetUpgradeLevel(upgrade, level);
        }

        // A record without a position sends none. Otherwise (1.234, 0, -5) goes out as "(1.23,
        // 0.00, -5.00)", with a decimal point in any culture.
        if (Record.Player.PlayerCharacter.Position is var (x, y, z))
        {
            SetProperty(Property.POSITION, FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})"));
        }

        foreach (var (entityId, rank) in Record.Player.UpgradesRanks)
        {
            SetRank(entityId, rank);
        }

        foreach (var (item, amount) in player.GetAll())
        {
            SetStored(item, amount);
        }
    }

    private void SetProgress()
    {
        SetProperty(Property.LEVEL, player.CurrentLevel);
        SetProperty(Property.EXP, player.TotalXp);
    }

    private void SetUpgradeLevel(UpgradeName upgrade, int level) => SetProperty(Property.UPGRADES + upgrade, level);

    private void SetRank(string entityId, int rank) => SetProperty(Property.UPGRADE_RANKS + entityId, rank);

    private void SetStored(IInventoryItem item, float amount)
    {
        // Inventory items that are not player resources are ignored.
        if (item is PlayerResourceConfig resource)
        {
            // The joined name is built once per resource and then reused, since this runs on each
            // inventory change.
            if (!storedPropertyNames.TryGetValue(resource, out var name))
            {
                name = Property.RESOURCE_STORED + resource.AssetName;
                storedPropertyNames[resource] = name;
            }

            SetProperty(name, amount);
        }
    }

    /// <summary>
    /// The invariant culture keeps values comparable between devices: 1.5 is sent as "1.5" even
    /// where the local form is "1,5".
    /// </summary>
    private void SetProperty(string name, IConvertible value) =>
        sdk.SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
}
