/*
 * Holds switches for a subtree, read in two directions: Canvases applies BlocksPointers while
 * descending to a hit, and Control calls AllowsInteraction, which climbs through the parents.
 */
namespace Kestrix.Engine.UI;

/// <summary>Fades, disables or lets pointers through its object and everything below it.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;

    public bool IsInteractable { get; set; } = true;

    public bool BlocksPointers { get; set; } = true;

    public bool IgnoresParentGroups { get; set; }

    /// <summary>
    /// Running out of parents allows; a group that is not live is passed over.
    /// </summary>
    internal static bool AllowsInteraction(LayoutRect? element) =>
        element?.Get<CanvasGroup>() is { IsLive: true } group
            ? group.IsInteractable && (group.IgnoresParentGroups || AllowsInteraction(element.Parent))
            : element is null || AllowsInteraction(element.Parent);
}
