namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>An amount of a resource, with a button that asks for more of it.</summary>
public sealed class UIResourceDisplay
    : Component,
        GameObjectListing<UIResourceDisplay, (PlayerResourceConfig, float)>.IListingItem
{
    public Image Icon = null!;
    public Label ResourceAmountText = null!;
    public Button? BuyButton;

    /// <summary>Raised without a resource by a display that has not shown one yet.</summary>
    public event Action<PlayerResourceConfig?>? OnAddResourceClicked;

    public PlayerResourceConfig? CurrentResource { get; private set; }

    public void Init((PlayerResourceConfig, float) item)
    {
        var (resource, amount) = item;
        CurrentResource = resource;
        ResourceShown.Show(Icon, ResourceAmountText, resource, amount);
    }

    public void Show(PlayerResourceConfig resource, float amount)
    {
        Init((resource, amount));
        SceneObject.Name = $"{resource.Name} Display";
        SceneObject.IsActive = true;
    }

    public void Hide() => SceneObject.IsActive = false;

    public void Reset()
    {
        CurrentResource = null;
        ResourceAmountText.Text = "0";
    }

    protected override void WhenCreated() => BuyButton?.Clicked += () => OnAddResourceClicked?.Invoke(CurrentResource);
}
