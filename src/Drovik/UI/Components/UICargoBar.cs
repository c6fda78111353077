namespace Drovik.UI.Components;

using Drovik.Core;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

/// <summary>How full the cargo is, and what the player would receive for delivering it.</summary>
public sealed class UICargoBar : Component
{
    public Image MaskImage = null!;
    public Label CargoText = null!;

    /// <summary>Takes the arguments <c>current</c> and <c>total</c>.</summary>
    public LocalizedString CargoTextLocalization = null!;
    public SceneObject CargoResourcesList = null!;
    public UICargoResource CargoResourcePrefab = null!;

    // Kept from one update to the next, as the cargo changes with every catch.
    private readonly List<UICargoResource> rows = [];
    private readonly Dictionary<IInventoryItem, float> totals = [];

    public void UpdateCargoBar(
        float currentCargo,
        float totalCargo,
        IReadOnlyList<CargoContainer> cargoContainers,
        float resourceMultiplier
    )
    {
        var total = totalCargo == 0 ? 1 : totalCargo;
        CargoText.Text = CargoTextLocalization.Format(new { current = currentCargo, total });
        MaskImage.ShowProgress(currentCargo, total);

        cargoContainers.SumPerItem(totals, resourceMultiplier);
        var shown = 0;
        foreach (var (item, amount) in totals)
        {
            if (shown == rows.Count)
            {
                rows.Add(Template.Instantiate(CargoResourcePrefab, CargoResourcesList.Transform));
            }

            ResourceShown.Show(rows[shown].Resource, rows[shown].Amount, item, amount);
            shown++;
        }

        for (var i = rows.Count - 1; i >= shown; i--)
        {
            rows[i].SceneObject.Destroy();
            rows.RemoveAt(i);
        }
    }
}
