namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;

/// <summary>The card of a real-money bundle. A resource that the bundle lacks shows as 0.</summary>
public class UIStoreBundle : Component
{
    public Label GreenGemText = null!;
    public Label MeatText = null!;
    public Label BlueEggText = null!;
    public Label Price = null!;
    public PlayerResourceConfig GreenGem = null!;
    public PlayerResourceConfig Meat = null!;
    public PlayerResourceConfig BlueEgg = null!;

    protected virtual IEnumerable<(Label Text, PlayerResourceConfig Resource)> Lines =>
        [(GreenGemText, GreenGem), (MeatText, Meat), (BlueEggText, BlueEgg)];

    /// <param name="localizedPrice">Without one, the price label keeps its text.</param>
    public void Show(Dictionary<PlayerResourceConfig, float> resources, string? localizedPrice)
    {
        foreach (var (text, resource) in Lines)
        {
            text.Text = StoreDisplay.WholeAmount(resources.GetValueOrDefault(resource));
        }

        if (!string.IsNullOrEmpty(localizedPrice))
        {
            Price.Text = localizedPrice;
        }
    }
}
