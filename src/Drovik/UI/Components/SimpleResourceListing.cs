namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.UI;

/// <summary>The entries of a price.</summary>
public sealed class SimpleResourceListing : GameObjectListing<UISimpleResourceDisplay, (PlayerResourceConfig, float)>;
