/*
 * Shows one purchase row and, when it is paid by waiting, runs its countdown. Show stores the row
 * and writes the labels; for a timed row it calls StartCountdown, and Update then keeps the price
 * label current through UpdatePriceText. When the wait is over, the label shows the collect
 * command and isTimeBasedPurchase drops to false, which is what lets OnCollectButtonClicked start
 * the next wait.
 */
namespace Drovik.UI.Popup;

using Drovik.Core.Chronos;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;
using static Drovik.Store.PurchaseConfig;

/// <summary>A row that sells one resource for money, for gems or for waiting.</summary>
public sealed class UIStoreResource : Component
{
    private static readonly LocalizedString CollectCommand = new("Store.CollectCommand");

    /// <summary>Keeps its authored text for a purchase that makes the resource infinite.</summary>
    public Label Amount = null!;
    public Label Price = null!;
    public Label? Name;
    public Image? Icon;
    public Image? CostIcon;
    public Icon? GreenGemIcon;
    public UIPaymentColor? PaymentColor;

    private DateTime collectTime;
    private PurchaseConfig? currentConfig;
    private ITimeService? timeService;
    /// <summary>
    /// True only while a wait is running, not whenever the row is paid by time.
    /// </summary>
    private bool isTimeBasedPurchase;
    /// <summary>
    /// The whole second last written to the label; null forces the next write.
    /// </summary>
    private long? shownSecond;

    /// <param name="resource">Shown instead of the row's first resource.</param>
    public void Show(
        PurchaseConfig config,
        string? localizedPrice,
        DateTime collectTime,
        ITimeService timeService,
        PlayerResourceConfig? resource = null
    )
    {
        (currentConfig, this.collectTime, this.timeService) = (config, collectTime, timeService);
        // A row without resources leaves the name, icon and amount labels untouched, as First
        // would throw on it.
        if (config.Resources.Count > 0)
        {
            var (first, amount) = config.Resources.First();
            Name?.Text = StoreDisplay.NameOf(resource ?? first);
            Icon?.Icon = (resource ?? first).Icon;
            if (!config.IsInfiniteResourcePurchase)
            {
                Amount.Text = StoreDisplay.WholeAmount(amount);
            }
        }

        CostIcon?.Icon = GreenGemIcon;
        CostIcon?.SceneObject.IsActive = config.Payment == PaymentType.GreenGem && GreenGemIcon is not null;
        PaymentColor?.Show(config);

        // The view may have shown a timed row before; without this reset, Update would overwrite
        // the new price with the old countdown.
        isTimeBasedPurchase = false;
        switch (config.Payment)
        {
            // A money row without a localized price matches no case, so the label keeps its text.
            case PaymentType.IAP when !string.IsNullOrEmpty(localizedPrice):
                Price.Text = localizedPrice;
                break;
            case PaymentType.GreenGem:
                Price.Text = config.PaymentAmount.ToString();
                break;
            case PaymentType.Time:
                StartCountdown();
                break;
        }
    }

    /// <summary>
    /// Starts the next wait. Harmless on a row that is paid otherwise, since that depends on the tier.
    /// </summary>
    public void OnCollectButtonClicked()
    {
        // A click during a running wait is ignored, so it can't push the end further away. Before
        // the first Show there is no row, and nothing happens either.
        if (!isTimeBasedPurchase && currentConfig?.Payment == PaymentType.Time && timeService is not null)
        {
            collectTime = timeService.NowUtc;
            StartCountdown();
        }
    }

    protected override void Update() => UpdatePriceText();

    private void StartCountdown()
    {
        (isTimeBasedPurchase, shownSecond) = (true, null);
        UpdatePriceText();
    }

    private void UpdatePriceText()
    {
        if (!isTimeBasedPurchase || currentConfig is null || timeService is null)
        {
            return;
        }

        // A wait of 3600 seconds begun 630.5 seconds ago leaves 2969.5 seconds, shown as "0h 49m
        // 29s".
        var left = TimeSpan.FromSeconds(currentConfig.PaymentAmount) - (timeService.NowUtc - collectTime);
        if (left <= TimeSpan.Zero)
        {
            Price.Text = CollectCommand.Text;
            isTimeBasedPurchase = false;
        }
        else if ((long)left.TotalSeconds != shownSecond)
        {
            // Update runs far more often than the text changes, so the label is written only when
            // the whole second differs. The hours come from TotalHours, so a wait of 25 hours
            // reads "25h" and not "1h".
            shownSecond = (long)left.TotalSeconds;
            Price.Text = $"{(long)left.TotalHours}h {left.Minutes}m {left.Seconds}s";
        }
    }
}
