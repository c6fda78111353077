/*
 * Turns the creature's approach and departure into the offer and withdrawal of its owner's button.
 * PutOver has to run first, as it sets the anchor and subscribes to the detector. Whoever shows
 * the widget passes it to Wire and later to Unwire, which connect and disconnect its click.
 */
namespace Drovik.Structure;

using Drovik.Core;
using Drovik.Core.Camera;
using Drovik.Player;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>The button that floats over a structure while the creature is near.</summary>
/// <param name="isAvailable">Asked at each approach.</param>
public sealed class WorldButton(IProximityWorldUiPlaceable owner, Action onClick, Func<bool> isAvailable) : IDisposable
{
    private PlayerActorProximityDetector? detector;

    public event Action<IProximityWorldUiPlaceable>? Offered;

    public event Action<IProximityWorldUiPlaceable>? Withdrawn;

    /// <summary>Null until the button is put over an actor.</summary>
    public Transform? Anchor { get; private set; }

    public void PutOver(StructureActor actor)
    {
        Anchor = actor.Transform;
        detector = actor.RequireInChildren<PlayerActorProximityDetector>();
        detector.WatchApproaches(OnCreatureEntered);
        detector.OnActorExited += OnCreatureExited;
    }

    /// <summary>
    /// Each call adds another subscription, so it needs a matching Unwire, or one click runs the
    /// action twice. A widget without a button is ignored.
    /// </summary>
    public void Wire(UIFollowTransform widget) => widget.Get<Button>()?.Clicked += onClick;

    public void Unwire(UIFollowTransform widget) => widget.Get<Button>()?.Clicked -= onClick;

    /// <summary>
    /// Raised even if nothing was offered, so listeners must accept a withdrawal without an offer.
    /// </summary>
    public void Withdraw() => Withdrawn?.Invoke(owner);

    public void Dispose()
    {
        detector?.OnActorEntered -= OnCreatureEntered;
        detector?.OnActorExited -= OnCreatureExited;
    }

    private void OnCreatureEntered(PlayerCharacterActor creature)
    {
        if (isAvailable())
        {
            Offered?.Invoke(owner);
        }
    }

    private void OnCreatureExited(PlayerCharacterActor creature) => Withdraw();
}
