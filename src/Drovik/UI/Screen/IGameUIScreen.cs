/*
 * Lets a caller switch the upgrade button's dot without knowing the HUD itself.
 */
namespace Drovik.UI.Screen;

public interface IGameUIScreen
{
    void UpdateUpgradeNotification(bool canUpgrade);
}
