namespace Drovik.UI.Popup;

using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;

public sealed class UITimedOfferResourceDisplay : Component
{
    public Image Icon = null!;
    public Image Background = null!;
    public Label ResourceAmountText = null!;

    public void Show(PlayerResourceConfig resource, float amount, Color? backgroundColor)
    {
        SceneObject.Name = $"{resource.Name} Display";
        Icon.Icon = resource.Icon;
        ResourceAmountText.Text = Utils.FormatResourceAmount(amount);
        Background.Color = backgroundColor ?? Background.Color;
        SceneObject.IsActive = true;
    }
}
