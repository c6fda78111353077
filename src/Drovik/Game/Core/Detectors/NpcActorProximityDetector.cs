/*
 * Fixes the generic detector to NpcActor, inheriting its queue and reporting.
 */
namespace Drovik.Core;

using Drovik.Entities.Npc;

public sealed class NpcActorProximityDetector : ActorProximityDetector<NpcActor>;
