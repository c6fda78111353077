namespace Drovik.UI.Screen.Controllers;

public interface IGameUIController : IDisposable
{
    /// <summary>Whether one of the main upgrades can be paid for.</summary>
    event Action<bool>? OnUpgradeNotification;

    /// <summary>Whether the tutorial should point at the upgrade button.</summary>
    event Action<bool>? OnUpgradeTutorial;

    float GetResourceMultiplier();
}
