namespace Drovik.Core;

using Drovik.Player;

public sealed class PlayerActorProximityDetector : ActorProximityDetector<PlayerCharacterActor>
{
    /// <summary>
    /// Subscribes to entries, and reports a creature that is inside when the boot ends: a saved game may put it there
    /// before anyone listens.
    /// </summary>
    public void WatchApproaches(Action<PlayerCharacterActor> onApproach)
    {
        OnActorEntered += onApproach;
        GameInitialization.WhenInitialized(() => OverlappingActors.ForEach(onApproach));
    }
}
