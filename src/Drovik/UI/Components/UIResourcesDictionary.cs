/*
 * Maps resources to displays that already stand on the HUD. Initialize blanks each display and
 * joins its add button to one callback. Lookups then go by config, or by name through the resolver
 * that Initialize stores.
 */
namespace Drovik.UI.Components;

using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;

/// <summary>The resources that have a fixed place on the HUD.</summary>
public sealed class UIResourcesDictionary : Component
{
    public Dictionary<PlayerResourceConfig, UIResourceDisplay> ResourceDisplays = [];

    private readonly HashSet<PlayerResourceConfig> playerResourceNames = [];
    private IPlayerResourceResolver? playerResourceResolver;

    public void Initialize(
        IPlayerResourceResolver playerResourceResolver,
        Action<PlayerResourceConfig?>? onAddResourceClicked
    )
    {
        this.playerResourceResolver = playerResourceResolver;
        foreach (var (resource, display) in ResourceDisplays)
        {
            playerResourceNames.Add(resource);
            // Clears the display's resource, so a click before its first Show passes null to the
            // callback.
            display.Reset();
            display.OnAddResourceClicked += onAddResourceClicked;
        }
    }

    /// <summary>
    /// Null before Initialize, for a name the resolver does not know, and for a resource with no
    /// display here.
    /// </summary>
    public UIResourceDisplay? GetDisplay(PlayerResourceName playerResourceName) =>
        playerResourceResolver is not null && playerResourceResolver.TryGetValue(playerResourceName, out var resource)
            ? GetDisplay(resource)
            : null;

    public UIResourceDisplay? GetDisplay(PlayerResourceConfig playerResourceConfig) =>
        ResourceDisplays.GetValueOrDefault(playerResourceConfig);

    public bool Contains((PlayerResourceConfig Resource, float) pair) => ResourceDisplays.ContainsKey(pair.Resource);

    /// <summary>Lets through the resources that have no fixed place.</summary>
    public bool AlreadyInHudFilter((PlayerResourceConfig, float) pair) => !Contains(pair);
}
