/*
 * Extends the upgrade popup with the farm's fill level and a collect button. Initialize sets the
 * resource icon, UpdateUi redraws the bar and its text, and a click passes the popup itself to
 * OnCollectClicked.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>A farm's upgrades, together with its store and the button that empties it.</summary>
public sealed class UIRankedResourceFarmUpgradePopup : UIUpgradePopup
{
    public Image ResourceIcon = null!;
    public Image CapacityProgressBar = null!;
    public Label CapacityProgress = null!;
    public Button CollectButton = null!;
    /// <summary>
    /// Takes the current amount as {0} and the maximum as {1}, both already formatted as text.
    /// </summary>
    public string CapacityFormat = "{0}/{1}";

    public event Action<UIRankedResourceFarmUpgradePopup>? OnCollectClicked;

    public void Initialize(PlayerResourceConfig resource) => ResourceIcon.Icon = resource.Icon;

    /// <param name="income">Not shown: the income upgrade's description tells it.</param>
    public void UpdateUi(float currentCapacity, float maxCapacity, float income)
    {
        CapacityProgressBar.ShowProgress(currentCapacity, maxCapacity);
        CapacityProgress.Text = string.Format(
            CapacityFormat,
            ResourceShown.Amount(currentCapacity),
            ResourceShown.Amount(maxCapacity)
        );
    }

    protected override void WhenStarted()
    {
        // The base method wires the button for the next rank; without this call, that button would
        // raise nothing.
        base.WhenStarted();
        CollectButton.Clicked += () => OnCollectClicked?.Invoke(this);
    }
}
