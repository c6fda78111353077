namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.UI;

/// <summary>What the player owns of the resources that a popup's prices ask for.</summary>
public sealed class CostListing : GameObjectListing<UIResourceDisplay, (PlayerResourceConfig, float)>;
