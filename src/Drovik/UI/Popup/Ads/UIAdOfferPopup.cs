namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Offers a reward for watching an ad, or for a key. It takes one answer, and closes.</summary>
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
    private bool isAnswered;

    public event Action<UIAdOfferPopup>? OnClickWatchAd;

    /// <summary>Raised with the key to pay, whether or not the player holds one.</summary>
    public event Action<PlayerResourceConfig>? OnSkipAd;

    public void Initialize(PlayerResourceConfig resource, int amount, PlayerResourceConfig? resourceKey, bool canSkip)
    {
        Resource.Icon = resource.Icon;
        Amount.Text = amount.ToString();
        if (resourceKey is not null)
        {
            ResourceKey.Icon = resourceKey.Icon;
            KeyText.Color = canSkip ? CanSkipColor : CanNotSkipColor;
        }

        SkipButton.SceneObject.IsActive = resourceKey is not null;
        currResourceKey = resourceKey;
    }

    public void WatchAd() => Answer(() => OnClickWatchAd?.Invoke(this));

    public void SkipAd()
    {
        if (currResourceKey is { } key)
        {
            Answer(() => OnSkipAd?.Invoke(key));
        }
    }

    private void Answer(Action raise)
    {
        if (!isAnswered)
        {
            isAnswered = true;
            ScreenFlow.Instance?.ClosePopup(this, enqueue: true);
            raise();
        }
    }
}
