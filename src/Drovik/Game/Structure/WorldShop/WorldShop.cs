/*
 * Puts a button over a shop's actor and, on a click, passes the shop's ranks and asset name to the
 * upgrade popup.
 */
namespace Drovik.Structure.WorldShop;

using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.UI;

/// <summary>A shop in the world, which sells upgrades rank by rank.</summary>
public sealed class WorldShop : IStructure<WorldShopActor>, IWorldButtonOwner, IDisposable
{
    public WorldShop() => Button = new WorldButton(this, OnClickOpenShop, isAvailable: () => true);

    public WorldShopActor Actor { get; private set; } = null!;

    public WorldButton Button { get; }

    public UIFollowTransform? UiObject => Actor.Config.UiOpenShopButton;

    /// <summary>
    /// Has to run before a click or a read of UiObject, as both go through Actor, which is null
    /// until then.
    /// </summary>
    public void BindActor(WorldShopActor actor) => Button.PutOver(Actor = actor);

    public void Dispose() => Button.Dispose();

    private void OnClickOpenShop() =>
        ServiceLocator.GetService<IUpgradePopupController>()?.OpenPopupFor(Actor.Config.Ranks, Actor.Config.AssetName);
}
