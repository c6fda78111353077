/*
 * Ties a farm popup to one farm. Bind fills the popup, then listens to the farm's capacity and
 * income, and each of their events redraws all three figures through Refresh. The popup's close
 * event detaches those handlers, which would otherwise let the farm keep a closed popup referenced
 * and refreshed.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Structure.ResourceFarm;
using Kestrix.Systems.Attributes;

/// <summary>Keeps one farm popup showing its farm's store, until it closes.</summary>
internal sealed class FarmStoreBinding(UIRankedResourceFarmUpgradePopup popup, ResourceFarm farm)
{
    public void Bind()
    {
        popup.Initialize(farm.Actor.Config.ResourceToGenerate);
        Refresh();
        popup.OnCollectClicked += _ => farm.Collect();
        popup.OnClose += _ => Unbind();

        farm.ResourceCapacity?.OnAttributeCapacityChange += OnFillChanged;
        foreach (var attribute in Attributes)
        {
            attribute?.OnAttributeModAdd += OnModifierChanged;
            attribute?.OnAttributeModRemove += OnModifierChanged;
        }
    }

    /// <summary>
    /// Built anew at each read, and either entry may be null, so both loops skip nulls.
    /// </summary>
    private Attribute?[] Attributes => [farm.ResourceCapacity, farm.ResourceIncome];

    private void Unbind()
    {
        farm.ResourceCapacity?.OnAttributeCapacityChange -= OnFillChanged;
        foreach (var attribute in Attributes)
        {
            attribute?.OnAttributeModAdd -= OnModifierChanged;
            attribute?.OnAttributeModRemove -= OnModifierChanged;
        }
    }

    private void OnFillChanged(float newFill, float oldFill) => Refresh();

    private void OnModifierChanged(Attribute modifier) => Refresh();

    /// <summary>
    /// A missing attribute reads as 0.
    /// </summary>
    private void Refresh() =>
        popup.UpdateUi(
            farm.ResourceCapacity?.Capacity ?? 0,
            farm.ResourceCapacity?.Value ?? 0,
            farm.ResourceIncome?.Value ?? 0
        );
}
