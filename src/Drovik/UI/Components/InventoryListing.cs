namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.UI;

/// <summary>The resources that have no fixed place on the HUD.</summary>
public sealed class InventoryListing : GameObjectListing<UIResourceDisplay, (PlayerResourceConfig, float)>;
