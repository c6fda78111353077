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

    public void UpdateCargoBar(
        float currentCargo,
        float totalCargo,
        IEnumerable<CargoContainer> cargoContainers,
        float resourceMultiplier
    )
    {
        var total = totalCargo == 0 ? 1 : totalCargo;
        CargoText.Text = CargoTextLocalization.Format(new { current = currentCargo, total });
        MaskImage.ShowProgress(currentCargo, total);

        foreach (var oldRow in CargoResourcesList.Transform.Children)
        {
            oldRow.SceneObject.Destroy();
        }

        foreach (var (item, amount) in cargoContainers.SumPerItem(resourceMultiplier))
        {
            var row = Template.Instantiate(CargoResourcePrefab, CargoResourcesList.Transform);
            ResourceShown.Show(row.Resource, row.Amount, item, amount);
        }
    }
}
