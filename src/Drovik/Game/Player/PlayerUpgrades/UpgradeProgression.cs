namespace Drovik.Player.PlayerUpgrades;

using Drovik.Player.PlayerResources;

/// <summary>What one level of an upgrade adds, and what it costs.</summary>
public sealed class UpgradeProgression()
{
    /// <summary>For the reader only: the place in the list is what counts.</summary>
    public int Level;
    public float Flat;
    public float Factor;
    public Dictionary<PlayerResourceConfig, float> Costs = [];

    public UpgradeProgression(int level, float flat, float factor, Dictionary<PlayerResourceConfig, float> costs)
        : this() => (Level, Flat, Factor, Costs) = (level, flat, factor, new(costs));

    /// <summary>The largest cost, and the first of equal ones.</summary>
    public (PlayerResourceConfig? Resource, float Amount) GetMainCost()
    {
        var (resource, amount) = Costs.Count > 0 ? Costs.MaxBy(cost => cost.Value) : default;
        return (resource, amount);
    }
}
