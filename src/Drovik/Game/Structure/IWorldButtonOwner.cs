/*
 * Supplies default members that forward the widget contract to the structure's WorldButton: its
 * approach and departure events, its anchor and its wiring. An implementer therefore provides the
 * button and the template, and the camera service can treat it like any other widget owner.
 */
namespace Drovik.Structure;

using Drovik.Core.Camera;
using Kestrix.UI;

/// <summary>A structure whose floating widget is one button. It names the template; the button does the rest.</summary>
public interface IWorldButtonOwner : IProximityWorldUiPlaceable
{
    /// <summary>
    /// Subscribers are held by the button, so Button must exist before anyone subscribes.
    /// </summary>
    event Action<IProximityWorldUiPlaceable>? IProximityWorldUiPlaceable.OnPlayerApproached
    {
        add => Button.Offered += value;
        remove => Button.Offered -= value;
    }

    event Action<IProximityWorldUiPlaceable>? IProximityWorldUiPlaceable.OnPlayerMovedAway
    {
        add => Button.Withdrawn += value;
        remove => Button.Withdrawn -= value;
    }

    WorldButton Button { get; }

    Transform? IProximityWorldUiPlaceable.TransformObject => Button.Anchor;

    void IProximityWorldUiPlaceable.OnWorldUiCreated(UIFollowTransform widget) => Button.Wire(widget);

    void IProximityWorldUiPlaceable.OnWorldUiDestroyed(UIFollowTransform widget) => Button.Unwire(widget);
}
