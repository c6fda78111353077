/*
 * Fills one pooled loot row for UINpcHealth.
 */
namespace Drovik.UI.Components;

using System.Globalization;
using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;

/// <summary>One resource of an NPC's loot.</summary>
public sealed class UINpcInventoryEntry(Image icon, Label amountText) : Component
{
    public void Initialize(PlayerResourceConfig resource, float amount)
    {
        icon.Icon = resource.Icon;
        // The invariant culture writes 2.5 with a point, whatever the player's locale.
        amountText.Text = ResourceShown.Amount(amount, finite => finite.ToString(CultureInfo.InvariantCulture));
    }
}
