/*
 * Shows one power-up's level, effect and next cost, and turns a click on its button into
 * OnLevelUpClicked with the panel itself as argument. Initialize may run again with newer info,
 * which then replaces what Info returns to listeners.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerPowerUps;
using Drovik.Store;
using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>The store's panel for one power-up.</summary>
public sealed class UIPowerUp : Component
{
    public Label DescriptionText = null!;
    public Label LevelText = null!;
    public Label CostText = null!;
    public Button LevelUpButton = null!;
    public Image CostIcon = null!;

    public event Action<UIPowerUp>? OnLevelUpClicked;

    public PowerUpInfo? Info { get; private set; }

    public void Initialize(PowerUpInfo info)
    {
        Info = info;
        LevelText.Text = $"Level {info.CurrentLevel}/{info.MaxLevel}";
        DescriptionText.Text = info.Config.TextDisplayFormat.Format(info.Percentages.Next);
        CostIcon.SceneObject.IsActive = !info.IsAtMaxLevel;
        // The maximum level is tested first. Otherwise the first cost of the next level counts,
        // and a payment other than green gems gives "N/A".
        CostText.Text = info switch
        {
            { IsAtMaxLevel: true } => "MAX",
            { NextLevelCosts: [{ Payment: PurchaseConfig.PaymentType.GreenGem } cost, ..] } => ResourceShown.Amount(
                cost.PaymentAmount
            ),
            _ => "N/A",
        };

        // Removing before adding keeps one subscription however often Initialize runs, so one
        // click raises one event.
        LevelUpButton.Clicked -= RaiseLevelUp;
        LevelUpButton.Clicked += RaiseLevelUp;
    }

    protected override void WhenDestroyed() => LevelUpButton.Clicked -= RaiseLevelUp;

    private void RaiseLevelUp() => OnLevelUpClicked?.Invoke(this);
}
