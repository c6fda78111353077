/*
 * Shows one resource with its amount, and keeps the pair so that UIUpgrade can colour the label by
 * the same cost.
 */
namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>One entry of a price.</summary>
public sealed class UISimpleResourceDisplay
    : Component,
        GameObjectListing<UISimpleResourceDisplay, (PlayerResourceConfig, float)>.IListingItem
{
    public Image Icon = null!;
    public Label Amount = null!;

    /// <summary>
    /// Set by Init; until then the resource is null and the amount 0.
    /// </summary>
    public (PlayerResourceConfig Resource, float Amount) ResourceCost { get; private set; }

    public void Init((PlayerResourceConfig, float) item)
    {
        ResourceCost = item;
        ResourceShown.Show(Icon, Amount, ResourceCost.Resource, ResourceCost.Amount);
    }
}
