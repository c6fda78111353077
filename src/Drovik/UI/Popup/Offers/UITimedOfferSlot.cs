namespace Drovik.UI.Popup;

using Drovik.Store;
using Kestrix.Engine.UI;

/// <summary>One purchase of an offer: what it holds, and its buy button.</summary>
public sealed class UITimedOfferSlot : Component
{
    /// <summary>Carries a <see cref="UITimedOfferResourceDisplay"/>.</summary>
    public SceneObject resourceDisplayPrefab = null!;
    public Transform resourcesDisplayContainer = null!;
    public Button buyButton = null!;
    public Label buyButtonText = null!;

    public event Action<PurchaseConfig>? OnBuyButtonPressed;

    /// <summary>For one call in the slot's life: it removes nothing that an earlier call added.</summary>
    public void Show(PurchaseConfig purchaseConfig, string? localizedPrice, Color? backgroundColor = null)
    {
        buyButtonText.Text = localizedPrice ?? "";
        foreach (var (resource, amount) in purchaseConfig.Resources)
        {
            Template
                .Instantiate(resourceDisplayPrefab, resourcesDisplayContainer)
                .Require<UITimedOfferResourceDisplay>()
                .Show(resource, amount, backgroundColor);
        }

        buyButton.Clicked += () => OnBuyButtonPressed?.Invoke(purchaseConfig);
    }
}
