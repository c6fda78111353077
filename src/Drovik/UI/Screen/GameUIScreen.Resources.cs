/*
 * Shows the player's resources, in the HUD's own displays and in a generated list, and plays the
 * delivery icons. UpdateInventory takes a whole inventory, refreshes the displays and generates
 * the rows, while UpdateResourceDisplay changes one amount in either place. Animation only draws
 * and changes no amount.
 */
namespace Drovik.UI.Screen;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;

// The player's resources, and the icons that fly to them on a delivery.
public sealed partial class GameUIScreen
{
    private const int MaxIconsPerItem = 10;
    private const float FlightSeconds = 1;
    private const float SecondsBetweenIcons = 0.2f;

    public InventoryListing InventoryListing = new();
    public UIResourcesDictionary ResourcesInHud = null!;
    public Image ResourceImageForTween = null!;

    public event Action<PlayerResourceConfig?>? OnAddResourceClicked;

    public void UpdateInventory(Dictionary<IInventoryItem, float> playerInventory)
    {
        List<(PlayerResourceConfig, float)> resources = [];
        foreach (var (item, amount) in playerInventory)
        {
            if (item is PlayerResourceConfig resource)
            {
                resources.Add((resource, amount));
                UpdateResourceDisplay(resource, amount);
            }
        }

        foreach (var row in InventoryListing.GenerateList(resources, ResourcesInHud.AlreadyInHudFilter))
        {
            // Adds the handlers subscribed at this moment, so listeners must subscribe before the
            // inventory is filled.
            row.OnAddResourceClicked += OnAddResourceClicked;
        }
    }

    public void UpdateResourceDisplay(PlayerResourceConfig resource, float amount)
    {
        // Looks in the HUD first, then among the rows; a resource in neither is skipped.
        var display =
            ResourcesInHud.GetDisplay(resource)
            ?? InventoryListing.Listing.Find(row => row.CurrentResource == resource);
        display?.Init((resource, amount));
    }

    /// <summary>Sends icons of what was delivered from the middle of the screen to the red meat's display.</summary>
    public void Animation(List<CargoContainer> cargoToTransfer)
    {
        if (ResourcesInHud.GetDisplay(PlayerResourceName.RedMeat) is not { } target)
        {
            return;
        }

        foreach (var (item, amount) in cargoToTransfer.SumPerItem())
        {
            // A sum of 25 sends ten icons, which leave at 0 to 1.8 seconds, the last landing at
            // 2.8. A sum of 3 sends three, one below 1 none.
            for (var i = 0; i < (int)MathF.Min(amount, MaxIconsPerItem); i++)
            {
                Fly(item.ItemIcon, target.Transform.Position, delay: i * SecondsBetweenIcons);
            }
        }
    }

    private void Fly(Icon icon, Vector3 destination, float delay)
    {
        var image = Template.Instantiate(ResourceImageForTween, Transform);
        image.Icon = icon;
        image.Layout.AnchorOffset = Vector2.Zero;
        // Each icon is a copy of its own, destroyed by its tween on landing.
        Tween.Move(image.Transform, destination, FlightSeconds, delay, onComplete: image.SceneObject.Destroy);
    }
}
