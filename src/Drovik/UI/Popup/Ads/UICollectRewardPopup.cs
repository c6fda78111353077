namespace Drovik.UI.Popup;

using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Components;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Hands over the reward of an ad, and offers store rows that sell more of the same.</summary>
public sealed class UICollectRewardPopup : OneFramePopup
{
    public const int MIN_EXTRA_REWARDS_COUNT = 3;

    public Image Resource = null!;
    public Label Amount = null!;
    public SceneObject ExtraRewards = null!;

    /// <summary>Each carries a <see cref="UIStoreResource"/>.</summary>
    public List<Button> Buttons = [];

    private readonly Dictionary<Button, Action> purchases = [];
    private bool holdsReward;

    /// <summary>
    /// Raised once. The reward is already earned, so closing the popup in any other way collects it too.
    /// </summary>
    public event Action? OnClickCollectReward;

    public event Action<StoreItem>? OnClickBuyOffer;

    public void Initialize(
        PlayerResourceConfig resource,
        int amount,
        ITimeService timeService,
        PriceFetcherDelegate priceFetcher,
        List<PurchaseConfig> purchaseConfigsForResource
    )
    {
        ResourceShown.Show(Resource, Amount, resource, amount);
        holdsReward = true;

        var rows = FilterPurchaseConfigs(purchaseConfigsForResource);
        ConfigureButtonResources(rows, resource, timeService, priceFetcher);
        ExtraRewards.IsActive = rows.Count > 0;
    }

    public override IEnumerator<Wait> Hide(object? args)
    {
        ExtraRewards.IsActive = false;
        HandOverReward();
        return base.Hide(args);
    }

    public void CollectReward()
    {
        ScreenFlow.Instance?.ClosePopup(this);
        HandOverReward();
    }

    /// <param name="item">The name of a <see cref="StoreItem"/>.</param>
    public void BuyItem(string item) => StoreDisplay.Request(item, OnClickBuyOffer);

    /// <summary>Prefers a full set of rows that are paid alike, so that their prices can be compared.</summary>
    private static List<PurchaseConfig> FilterPurchaseConfigs(List<PurchaseConfig> rows)
    {
        var alike = rows.GroupBy(row => row.Payment).FirstOrDefault(group => group.Count() >= MIN_EXTRA_REWARDS_COUNT);
        return [.. (alike ?? rows.AsEnumerable()).Take(MIN_EXTRA_REWARDS_COUNT)];
    }

    private void ConfigureButtonResources(
        List<PurchaseConfig> rows,
        PlayerResourceConfig resource,
        ITimeService timeService,
        PriceFetcherDelegate priceFetcher
    )
    {
        Buttons.ForEach(button => button.SceneObject.IsActive = false);
        foreach (var (button, row) in Buttons.Zip(rows))
        {
            if (button.SceneObject.Get<UIStoreResource>() is not { } view)
            {
                continue;
            }

            var price = priceFetcher(row);
            if (string.IsNullOrEmpty(price))
            {
                Log.Warning("localizedPrice is null or empty");
                continue;
            }

            view.Show(row, price, timeService.NowUtc, timeService, resource);
            button.SceneObject.IsActive = true;
            button.Clicked -= purchases.GetValueOrDefault(button);
            button.Clicked += purchases[button] = () => BuyItem(row.StoreItem.ToString());
        }
    }

    private void HandOverReward()
    {
        if (holdsReward)
        {
            holdsReward = false;
            OnClickCollectReward?.Invoke();
        }
    }
}
