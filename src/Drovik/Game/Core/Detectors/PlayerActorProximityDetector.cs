namespace Drovik.Core;

using Drovik.Player;

public sealed class PlayerActorProximityDetector : ActorProximityDetector<PlayerCharacterActor>;
