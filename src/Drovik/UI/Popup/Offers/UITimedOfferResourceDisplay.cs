/*
 * Shows one resource of an offer with its amount, and activates its object last, once the content
 * is set.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Kestrix.Engine.UI;

public sealed class UITimedOfferResourceDisplay : Component
{
    public Image Icon = null!;
    public Image Background = null!;
    public Label ResourceAmountText = null!;

    public void Show(PlayerResourceConfig resource, float amount, Color? backgroundColor)
    {
        SceneObject.Name = $"{resource.Name} Display";
        ResourceShown.Show(Icon, ResourceAmountText, resource, amount);
        // Without a given colour, the background keeps the one it has.
        Background.Color = backgroundColor ?? Background.Color;
        SceneObject.IsActive = true;
    }
}
