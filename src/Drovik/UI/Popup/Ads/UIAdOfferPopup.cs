namespace Drovik.UI.Popup;

using System.Globalization;
using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Offers a reward for watching an ad, or for a key.</summary>
public sealed class UIAdOfferPopup : OneFramePopup
{
    public Image Resource = null!;
    public Label Amount = null!;
    public Image ResourceKey = null!;
    public Label KeyText = null!;
    public Button SkipButton = null!;
    public Color CanSkipColor = Color.White;
    public Color CanNotSkipColor = new(1, 0.32f, 0.32f, 1);

    private PlayerResourceConfig? currResourceKey;

    public event Action<UIAdOfferPopup>? OnClickWatchAd;

    /// <summary>Raised with the key to pay, whether or not the player holds one.</summary>
    public event Action<PlayerResourceConfig?>? OnSkipAd;

    public void Initialize(PlayerResourceConfig resource, int amount, PlayerResourceConfig? resourceKey, bool canSkip)
    {
        // An offer is whole and never endless, and reads to the unit.
        Resource.Icon = resource.ItemIcon;
        Amount.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (resourceKey is not null)
        {
            ResourceKey.Icon = resourceKey.Icon;
            KeyText.Color = canSkip ? CanSkipColor : CanNotSkipColor;
        }

        SkipButton.SceneObject.IsActive = resourceKey is not null;
        currResourceKey = resourceKey;
    }

    public void WatchAd()
    {
        CloseWhenPossible();
        OnClickWatchAd?.Invoke(this);
    }

    public void SkipAd()
    {
        CloseWhenPossible();
        OnSkipAd?.Invoke(currResourceKey);
    }

    private void CloseWhenPossible() => ScreenFlow.Instance?.ClosePopup(this, enqueue: true);
}
